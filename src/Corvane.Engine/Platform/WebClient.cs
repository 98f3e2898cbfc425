/*
 * Runs HTTP requests in the background and reports each through the WebRequest that it hands back
 * at once. Send starts Run without awaiting it; Run awaits Download and turns the bytes, or
 * whatever was thrown, into a call of Finish. Downloads link their tokens to one shutdown source,
 * so CancelAll ends them together, and a shared count of running requests answers IsIdle.
 */
namespace Corvane.Engine.Platform;

/// <summary>Web requests that never block a frame and never throw for what the network or a server does.</summary>
public sealed class WebClient(HttpMessageHandler? handler)
{
    const int DefaultMaxBytes = 8 << 20;
    static readonly TimeSpan SilenceLimit = TimeSpan.FromSeconds(20);

    readonly CancellationTokenSource shutdown = new();
    HttpClient? client;
    int running;

    /// <summary>Whether no request is under way.</summary>
    public bool IsIdle => Volatile.Read(ref running) == 0;

    public WebRequest Get(string url, int maxBytes = DefaultMaxBytes) => Send(new HttpRequestMessage(HttpMethod.Get, url), maxBytes);

    public WebRequest PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields) =>
        Send(new HttpRequestMessage(HttpMethod.Post, url) { Content = new FormUrlEncodedContent(fields) });

    public WebRequest Send(HttpRequestMessage message, int maxBytes = DefaultMaxBytes)
    {
        // A handler passed in stays its owner's to dispose; one made here goes with the client.
        client ??= new HttpClient(handler ?? new SocketsHttpHandler(), disposeHandler: handler == null);
        var request = new WebRequest();
        Interlocked.Increment(ref running);
        _ = Run(client, message, request, maxBytes);
        return request;
    }

    internal void CancelAll()
    {
        shutdown.Cancel();
        client?.Dispose();
    }

    async Task Run(HttpClient http, HttpRequestMessage message, WebRequest request, int maxBytes)
    {
        try
        {
            using (message)
                request.Finish(await Download(http, message, request, maxBytes).ConfigureAwait(false), null);
        }
        catch (Exception exception)
        {
            // The silence limit and CancelAll both surface as a cancellation, so both give this
            // text.
            request.Finish(null, exception is OperationCanceledException ? "Request timeout" : exception.Message);
        }
        // Counted down after Finish, so a request is already done when it stops holding IsIdle
        // false.
        Interlocked.Decrement(ref running);
    }

    async Task<byte[]> Download(HttpClient http, HttpRequestMessage message, WebRequest request, int maxBytes)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(shutdown.Token);
        patience.CancelAfter(SilenceLimit);
        using var response = await http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, patience.Token).ConfigureAwait(false);
        // Set before the next line throws, so the status is there by the time Finish marks the
        // request done.
        if (!response.IsSuccessStatusCode)
            request.RefusedWith = response.StatusCode;
        response.EnsureSuccessStatusCode();
        long length = response.Content.Headers.ContentLength ?? 0;
        using var source = await response.Content.ReadAsStreamAsync(patience.Token).ConfigureAwait(false);
        using var body = new MemoryStream();
        byte[] chunk = new byte[64 << 10];
        while (await source.ReadAsync(chunk, patience.Token).ConfigureAwait(false) is > 0 and int count)
        {
            // Counts the bytes received, not the length the server declared; a reply of exactly
            // maxBytes still passes.
            if (body.Length + count > maxBytes)
                throw new HttpRequestException($"The reply is larger than {maxBytes} bytes");
            body.Write(chunk, 0, count);
            request.Progress = length > 0 ? (float)body.Length / length : 0;
            // Each chunk restarts the 20 seconds, so a long download may outlast them while data
            // keeps coming.
            patience.CancelAfter(SilenceLimit);
        }
        return body.ToArray();
    }
}
