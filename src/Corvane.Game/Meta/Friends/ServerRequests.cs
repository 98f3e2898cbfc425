using Corvane.Framework.Core;

namespace Corvane.Game.Meta.Friends;

/// <summary>Form posts that try again, ever more patiently, while the network or the server fails.</summary>
public static class ServerRequests
{
    public const int RETRY_COUNT = 5;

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
            yield return Wait.Seconds(FirstWaitSeconds + WaitGrowthSeconds * tries);
        }
        callback(false, null);
    }

    /// <summary>The fields that every request has.</summary>
    public static Dictionary<string, string> FormOf(string? appId, string? userId) => new() { ["a"] = appId ?? "", ["u"] = userId ?? "" };
}
