using System.Net;
using System.Text;

namespace Corvane.FriendsService;

/// <summary>Serves the API over HTTP. Requests carry no proof of who sends them, so it listens on loopback only.</summary>
public sealed class FriendsServer : IDisposable
{
    /// <summary>How much of a form that is too long is read and dropped, so that its connection can serve the next request.</summary>
    const int LongestSkip = 16 * FriendsApi.LongestForm;

    readonly HttpListener listener = new();
    readonly FriendsApi api;

    public FriendsServer(FriendsApi api, int port)
    {
        (this.api, Address) = (api, $"http://127.0.0.1:{port}");
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        _ = Task.Run(Accept);
    }

    public string Address { get; }

    public void Dispose() => listener.Close();

    /// <summary>Ends with an exception, which nobody needs to see, when the listener closes.</summary>
    async Task Accept()
    {
        while (true)
        {
            var context = await listener.GetContextAsync();
            _ = Task.Run(() => Respond(context));
        }
    }

    /// <summary>
    /// Closes each response gracefully, which keeps the connection for the client's next request; disposing a response would cut
    /// the connection. Only a connection whose answer could not be sent whole is cut.
    /// </summary>
    async Task Respond(HttpListenerContext context)
    {
        var request = context.Request;
        var response = context.Response;
        try
        {
            var (form, atEnd) = await ReadForm(request);
            response.KeepAlive &= atEnd;
            if (form == null)
            {
                // Answering what came as the request that was sent would tell the sender that it was heard.
                (response.StatusCode, response.KeepAlive) = ((int)HttpStatusCode.BadRequest, false);
            }
            else if (api.Answer(request.HttpMethod, request.Url!.AbsolutePath, form) is var (type, body))
            {
                (response.ContentType, response.ContentLength64) = (type, body.Length);
                await response.OutputStream.WriteAsync(body);
            }
            else
            {
                response.StatusCode = (int)HttpStatusCode.NotFound;
            }
            response.Close();
        }
        catch (Exception failure) when (failure is HttpListenerException or IOException or ObjectDisposedException)
        {
            response.Abort();
        }
    }

    /// <summary>
    /// The form is none when the body cannot be read whole, as when it ends before its announced length. One byte more than a
    /// form may have is enough to know that it is too long; the rest of such a body is read and dropped, up to a limit, and only a
    /// body read to its end leaves the connection fit for the next request.
    /// </summary>
    static async Task<(string? Form, bool AtEnd)> ReadForm(HttpListenerRequest request)
    {
        var body = request.InputStream;
        byte[] form = new byte[FriendsApi.LongestForm + 1];
        try
        {
            int length = await body.ReadAtLeastAsync(form, form.Length, throwOnEndOfStream: false);
            string text = Encoding.Latin1.GetString(form, 0, length);
            if (length < form.Length)
                return (text, true);
            for (int skipped = 0, count; skipped <= LongestSkip; skipped += count)
            {
                if ((count = await body.ReadAsync(form)) == 0)
                    return (text, true);
            }
            return (text, false);
        }
        catch (Exception failure) when (failure is HttpListenerException or IOException)
        {
            return (null, false);
        }
    }
}
