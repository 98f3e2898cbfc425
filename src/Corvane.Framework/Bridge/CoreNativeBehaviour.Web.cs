/*
 * Sends HTTP requests for the bridge and reports each outcome through a callback. Both overloads
 * only describe how to build and start a request. StartRequest runs that step, turns an exception
 * from it into an error message, and otherwise waits for the request and passes on its body and
 * error.
 */
using System.Text;
using Corvane.Engine.Platform;
using Corvane.Engine.Timing;

namespace Corvane.Framework.Bridge;

public sealed partial class CoreNativeBehaviour
{
    const string FormType = "application/x-www-form-urlencoded";

    /// <summary>A POST of the text when there is one, else a GET. The callback runs once, with either the body or an error.</summary>
    public void onWWWRequest(string? url, string? postData, IReadOnlyDictionary<string, string>? headers, Action<byte[]?, string?>? onResult) =>
        StartRequest(onResult, () =>
        {
            var message = new HttpRequestMessage(postData == null ? HttpMethod.Get : HttpMethod.Post, url);
            if (postData != null)
                message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(postData)) { Headers = { ContentType = new(FormType) } };
            foreach (var (name, value) in headers ?? new Dictionary<string, string>())
                SetHeader(message, name, value);
            return World.Web.Send(message);
        });

    /// <summary>A POST of the form when there is one, else a GET.</summary>
    public void onWWWRequest(string? url, IEnumerable<KeyValuePair<string, string>>? form, Action<byte[]?, string?>? onResult) =>
        StartRequest(onResult, () => form == null ? World.Web.Get(url ?? "") : World.Web.PostForm(url ?? "", form));

    static void SetHeader(HttpRequestMessage message, string name, string value)
    {
        if (message.Content is { } content && name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
        {
            // The body already carries the form type, and Add refuses a second Content-Type, so
            // the old value goes first: a caller's application/json replaces it.
            content.Headers.Remove(name);
            content.Headers.Add(name, value);
        }
        else if (value.AsSpan().ContainsAny('\r', '\n'))
        {
            // TryAddWithoutValidation takes a value unchecked, so a line break is refused here;
            // StartRequest turns the exception into the callback's error.
            throw new FormatException($"The header {name} holds a line break");
        }
        else
        {
            message.Headers.TryAddWithoutValidation(name, value);
        }
    }

    void StartRequest(Action<byte[]?, string?>? onResult, Func<WebRequest> send)
    {
        WebRequest request;
        try
        {
            request = send();
        }
        catch (Exception failure)
        {
            // A failure to build or start the request reaches the callback at once, before
            // onWWWRequest returns.
            onResult?.Invoke(null, failure.Message);
            return;
        }
        After(Wait.For(request), () => onResult?.Invoke(request.Body, request.Error));
    }
}
