using System.Net;
using Corvane.Framework.Core;

namespace Corvane.Game.Meta.Friends;

/// <summary>Form posts that try again, ever more patiently, while the network or the server fails.</summary>
public static class ServerRequests
{
    public const int RETRY_COUNT = 5;

    /// <summary>The longest form, URL-encoded, that the service reads; it refuses a longer one for its size.</summary>
    public const int LONGEST_FORM = 64 << 10;

    const string FailureReply = "0";
    const float FirstWaitSeconds = 0.5f;
    const float WaitGrowthSeconds = 3;

    /// <param name="callback">Called once: with the reply's text, or with none on a failure.</param>
    public static IEnumerator<Wait> SendServerRequest(string serverUrl, Dictionary<string, string> formData, Action<bool, string?> callback)
    {
        for (int tries = 0; tries < RETRY_COUNT && AppSettings.IsServiceAddress(serverUrl); tries++)
        {
            var request = World.Current.Web.PostForm(serverUrl, formData);
            yield return Wait.For(request);
            if (request.Body is { } body)
            {
                string reply = System.Text.Encoding.UTF8.GetString(body);
                callback(reply != FailureReply, reply != FailureReply ? reply : null);
                yield break;
            }
            if (request.RefusedWith == HttpStatusCode.RequestEntityTooLarge)
            {
                // The same form would be refused again.
                World.Current.Log.Write($"The friends service refused a request as too long: {request.Error}");
                break;
            }
            yield return Wait.Seconds(FirstWaitSeconds + WaitGrowthSeconds * tries);
        }
        callback(false, null);
    }

    /// <summary>Sends the forms in turn, each as <see cref="SendServerRequest"/> does, and then calls <paramref name="done"/>.</summary>
    public static IEnumerator<Wait> SendServerRequests(string serverUrl, IEnumerable<Dictionary<string, string>> forms, Action done)
    {
        foreach (var form in forms)
        {
            using var request = SendServerRequest(serverUrl, form, static (_, _) => { });
            while (request.MoveNext())
                yield return request.Current;
        }
        done();
    }

    /// <summary>The fields that every request has.</summary>
    public static Dictionary<string, string> FormOf(string? appId, string? userId) => new() { ["a"] = appId ?? "", ["u"] = userId ?? "" };

    /// <summary>
    /// The ids, in order, joined with "," into as few lists as keep each form within <see cref="LONGEST_FORM"/> once the list
    /// is its field <paramref name="field"/>. An id too long for any form goes alone, for the service to refuse.
    /// </summary>
    public static List<string> JoinInParts(Dictionary<string, string> form, string field, IEnumerable<string> ids)
    {
        int fixedLength = EncodedLength(form) + 1 + Escaped(field).Length + 1;
        List<string> parts = [];
        List<string> part = [];
        int length = fixedLength;
        foreach (string id in ids)
        {
            int added = Escaped(id).Length + (part.Count > 0 ? Escaped(",").Length : 0);
            if (part.Count > 0 && length + added > LONGEST_FORM)
            {
                parts.Add(string.Join(',', part));
                (part, length, added) = ([], fixedLength, Escaped(id).Length);
            }
            part.Add(id);
            length += added;
        }
        if (part.Count > 0)
            parts.Add(string.Join(',', part));
        return parts;
    }

    /// <summary>As a form post encodes the fields: "key=value" joined with "&amp;".</summary>
    static int EncodedLength(Dictionary<string, string> form) =>
        form.Sum(field => Escaped(field.Key).Length + 1 + Escaped(field.Value).Length) + Math.Max(form.Count - 1, 0);

    static string Escaped(string text) => Uri.EscapeDataString(text).Replace("%20", "+", StringComparison.Ordinal);
}
