using System.Net;
using System.Text;

namespace Corvane.FriendsService;

/// <summary>Serves the API over HTTP. Requests carry no proof of who sends them, so it listens on loopback only.</summary>
public sealed class FriendsServer : IDisposable
{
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

    async Task Respond(HttpListenerContext context)
    {
        using var response = context.Response;

        // One byte more than a form may have is enough to know that it is too long.
        byte[] form = new byte[FriendsApi.LongestForm + 1];
        int length = await context.Request.InputStream.ReadAtLeastAsync(form, form.Length, throwOnEndOfStream: false);
        if (api.Answer(context.Request.HttpMethod, context.Request.Url!.AbsolutePath, Encoding.Latin1.GetString(form, 0, length)) is var (type, body))
        {
            (response.ContentType, response.ContentLength64) = (type, body.Length);
            await response.OutputStream.WriteAsync(body);
        }
        else
        {
            response.StatusCode = (int)HttpStatusCode.NotFound;
        }
    }
}
