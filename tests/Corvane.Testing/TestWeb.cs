using System.Net;

namespace Corvane.Testing;

/// <summary>The network as a test scripts it. Out of the box the device is offline.</summary>
public sealed class TestWeb : HttpMessageHandler
{
    readonly List<(string UrlPart, Func<Request, HttpResponseMessage> Answer)> routes = [];
    TaskCompletionSource? held;

    public List<Request> Requests { get; } = [];

    /// <summary>Answers every address that contains the text. The newest matching answer wins.</summary>
    public void Answer(string urlPart, Func<Request, HttpResponseMessage> answer) => routes.Insert(0, (urlPart, answer));

    public void Answer(string urlPart, string text, HttpStatusCode status = HttpStatusCode.OK) =>
        Answer(urlPart, _ => new HttpResponseMessage(status) { Content = new StringContent(text) });

    public void Answer(string urlPart, byte[] body) => Answer(urlPart, _ => new HttpResponseMessage { Content = new ByteArrayContent(body) });

    public void GoOffline() => routes.Clear();

    /// <summary>Requests stay unanswered until <see cref="Release"/>.</summary>
    public void Hold() => held ??= new TaskCompletionSource();

    public void Release()
    {
        var waiting = held;
        held = null;

        // Without a synchronisation context the replies are delivered here and now, not on some other thread.
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        waiting?.SetResult();
        SynchronizationContext.SetSynchronizationContext(context);
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken cancellation)
    {
        string body = message.Content == null ? "" : await message.Content.ReadAsStringAsync(cancellation).ConfigureAwait(false);
        var request = new Request(message.Method, message.RequestUri!.AbsoluteUri, body);
        Requests.Add(request);
        if (held != null)
            await held.Task.WaitAsync(cancellation).ConfigureAwait(false);
        var answer = routes.FirstOrDefault(route => request.Url.Contains(route.UrlPart)).Answer;
        return answer?.Invoke(request) ?? throw new HttpRequestException("Network is unreachable");
    }

    public sealed record Request(HttpMethod Method, string Url, string Body);
}
