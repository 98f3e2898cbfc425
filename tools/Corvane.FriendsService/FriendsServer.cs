using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;

namespace Corvane.FriendsService;

/// <summary>
/// Serves the API over HTTP. Requests carry no proof of who sends them, so it listens on loopback only, on IPv4 and IPv6 where
/// the machine has both, answers only requests addressed to a loopback name, and refuses any that a web page sends: a browser
/// names the page's origin, and the game never does.
/// </summary>
public sealed class FriendsServer : IDisposable
{
    /// <summary>Well below the open-file limit of 1,024 that many systems set, so that a flood of connections cannot use up the files.</summary>
    public const int MostConnections = 200;

    /// <summary>What a connection buffers each way: room for the longest request line and headers.</summary>
    const int BufferedBytes = 16 << 10;

    /// <summary>A body past this is refused and its connection closed; one up to it is read to its end, so that the connection serves on.</summary>
    const int LongestBody = 16 * FriendsApi.LongestForm;

    /// <summary>The names that the game takes for this machine. Any other is what a page's host would resolve to.</summary>
    static readonly string[] OwnHosts = ["127.0.0.1", "localhost", "[::1]"];

    /// <summary>How often a start on any free port tries another when the one it picked was taken meanwhile.</summary>
    const int FreePortTries = 10;

    readonly WebApplication app;
    readonly FriendsApi api;
    readonly GivingBack givingBack = new();

    /// <param name="port">Any free one when 0; both loopback addresses then share it.</param>
    public FriendsServer(FriendsApi api, int port)
    {
        this.api = api;
        IPAddress[] addresses = HasLoopback(IPAddress.IPv6Loopback) ? [IPAddress.Loopback, IPAddress.IPv6Loopback] : [IPAddress.Loopback];
        for (int tries = 1; ; tries++)
        {
            int chosen = port != 0 ? port : FreePort();
            app = Build(addresses, chosen);
            try
            {
                app.StartAsync().GetAwaiter().GetResult();
                break;
            }
            catch (IOException) when (port == 0 && tries < FreePortTries)
            {
                app.DisposeAsync().AsTask().GetAwaiter().GetResult();
            }
        }
        Address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses
            .First(address => address.StartsWith("http://127.0.0.1:", StringComparison.Ordinal));
    }

    public string Address { get; }

    public void Dispose() => app.DisposeAsync().AsTask().GetAwaiter().GetResult();

    WebApplication Build(IPAddress[] addresses, int port)
    {
        // The empty builder has no logging, so the requests are told nowhere.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // What a connection holds of what its client sent and the service has not yet read, and of answers that its client has
        // not yet read. A client that pipelines requests and never reads the answers then costs the service this much and no more.
        builder.WebHost.UseSockets(sockets => (sockets.MaxReadBufferSize, sockets.MaxWriteBufferSize) = (BufferedBytes, BufferedBytes));
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            foreach (var address in addresses)
            {
                kestrel.Listen(address, port, listen =>
                {
                    listen.Protocols = HttpProtocols.Http1;
                    listen.Use(givingBack.Around);
                });
            }
            var limits = kestrel.Limits;
            limits.MaxConcurrentConnections = MostConnections;
            limits.MaxRequestLineSize = 4 << 10;
            limits.MaxRequestHeaderCount = 30;
            limits.MaxRequestHeadersTotalSize = 16 << 10;
            limits.MaxRequestBodySize = LongestBody;
            (limits.MaxRequestBufferSize, limits.MaxResponseBufferSize) = (BufferedBytes, BufferedBytes);
            limits.RequestHeadersTimeout = TimeSpan.FromSeconds(5);
            limits.KeepAliveTimeout = TimeSpan.FromSeconds(30);
            limits.MinRequestBodyDataRate = new MinDataRate(bytesPerSecond: 1000, gracePeriod: TimeSpan.FromSeconds(5));
            limits.MinResponseDataRate = new MinDataRate(bytesPerSecond: 1000, gracePeriod: TimeSpan.FromSeconds(5));
        });
        var built = builder.Build();
        built.Run(Respond);
        return built;
    }

    /// <summary>A port that is free on both loopback addresses, as far as can be told before binding it.</summary>
    static int FreePort()
    {
        using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        probe.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.LocalEndPoint!).Port;
    }

    /// <summary>A machine may have IPv6 turned off, and then serves on IPv4 alone.</summary>
    static bool HasLoopback(IPAddress address)
    {
        try
        {
            using var probe = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
            probe.Bind(new IPEndPoint(address, 0));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    async Task Respond(HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        if (!OwnHosts.Contains(request.Host.Host, StringComparer.OrdinalIgnoreCase))
        {
            response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        if (request.Headers.Origin.Count > 0)
        {
            response.StatusCode = StatusCodes.Status403Forbidden;
            return;
        }
        var (form, refusal) = await ReadForm(request);
        if (form == null)
        {
            // Answering what came as the request that was sent would tell the sender that it was heard.
            (response.StatusCode, response.Headers.Connection) = (refusal, "close");
            return;
        }
        if (form.Length > FriendsApi.LongestForm)
        {
            // A status of its own, so that a client can tell that sending the same again is no use.
            response.StatusCode = StatusCodes.Status413PayloadTooLarge;
            return;
        }
        if (api.Answer(request.Method, request.Path.Value ?? "", form) is not var (type, body))
        {
            response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        (response.ContentType, response.ContentLength) = (type, body.Length);
        await response.Body.WriteAsync(body, context.RequestAborted);
    }

    /// <summary>
    /// The form is none, with the status that says why, when the body cannot be read whole: when it ends before its announced
    /// length, comes too slowly or is longer than a body may be. One byte more than a form may have is enough to know that it is
    /// too long; the server reads and drops the rest of the body, which keeps the connection for the next request.
    /// </summary>
    static async Task<(string? Form, int Refusal)> ReadForm(HttpRequest request)
    {
        byte[] form = new byte[FriendsApi.LongestForm + 1];
        try
        {
            int length = await request.Body.ReadAtLeastAsync(form, form.Length, throwOnEndOfStream: false, request.HttpContext.RequestAborted);
            return (Encoding.Latin1.GetString(form, 0, length), 0);
        }
        catch (Microsoft.AspNetCore.Http.BadHttpRequestException failure)
        {
            return (null, failure.StatusCode);
        }
        catch (Exception failure) when (failure is IOException or OperationCanceledException)
        {
            return (null, StatusCodes.Status400BadRequest);
        }
    }
}
