/*
 * Tests bundles of type "w", which the manager fetches over HTTP, with a loopback listener as the
 * web server. Accept takes one connection, checks the request line and sends the headers, and
 * leaves the body to the caller, who can therefore stop halfway. Serve runs a whole exchange with
 * one body. Frames have to be stepped while a request is open, because the client and the server
 * share the test's thread of control.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Corvane.Engine.Bundles;
using Corvane.Engine.Platform;

namespace Corvane.Framework.Tests.Content;

public sealed class WebBundleTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which LocalEndpoint shows only after Start.
    /// </summary>
    readonly TcpListener server = new(IPAddress.Loopback, 0);
    readonly Delivery delivery = new();
    readonly byte[] file;

    public WebBundleTests()
    {
        server.Start();
        // Set before Add, because Add is what writes Meta to the files.
        delivery.Meta["..URL"] = $"http://{server.LocalEndpoint}/bundles";
        file = delivery.Add("x.mid", "w", entries: [new BundleEntry("ballast", new byte[200_000])]);
        delivery.Device.UsesRealNetwork = true;
        // Delivery started its first manager before this metadata existed, so the world is
        // launched again to get one that reads it.
        delivery.Relaunch();
    }

    IReadOnlyList<string> Cached => delivery.Files.List(Path.Combine(delivery.Device.CacheFolder, "bundles"));

    public void Dispose()
    {
        delivery.Dispose();
        server.Dispose();
    }

    [Fact]
    public void ADownloadReportsProgressAndIsThenServedFromTheCacheUnlessThatHasGoneBad()
    {
        var request = delivery.Request("x");
        using (var reply = Accept("200 OK", file.Length))
        {
            reply.Write(file.AsSpan(0, file.Length / 2));
            // The second half is held back until 50 percent is reported, which proves that
            // progress comes during the download and not at its end.
            StepUntil(() => request.Progress.Contains(50));
            reply.Write(file.AsSpan(file.Length / 2));
        }
        Assert.Equal("x.mid", delivery.Await(request));

        delivery.Relaunch();
        Assert.Equal("x.mid", delivery.Load("x"));
        // No connection is waiting, so the load was answered from the cache.
        Assert.False(server.Pending());

        delivery.Relaunch();
        // With its last byte cut off, the cached file is refused, and the bundle is downloaded and
        // stored whole again.
        delivery.Files.Replace(Assert.Single(Cached), file.AsSpan(..^1));
        Assert.Equal("x.mid", Serve("200 OK", file));
        Assert.Equal(file, delivery.Files.ReadBytes(Assert.Single(Cached)));
    }

    [Fact]
    public void AFailedOrFalsifiedDownloadIsNeitherUsedNorCached()
    {
        Assert.Matches("^Could not load AssetBundle 'x.mid'. Error: .*404", Serve("404 Not Found", []));
        // The reply is a success and a well-formed bundle, but an empty one, so it does not match
        // what the metadata says of x.mid.
        Assert.Equal("Could not load AssetBundle 'x.mid'. Error: dlh.assetBundle is null", Serve("200 OK", BundleFormat.Write([])));
        Assert.Empty(Cached);
    }

    string Serve(string status, byte[] body)
    {
        var request = delivery.Request("x");
        using (var reply = Accept(status, body.Length))
            reply.Write(body);
        return delivery.Await(request);
    }

    NetworkStream Accept(string status, int length)
    {
        StepUntil(server.Pending);
        var stream = new NetworkStream(server.AcceptSocket(), ownsSocket: true);
        // The reader is left open on disposal because the same stream then carries the reply.
        // Disposing the stream closes the socket.
        using var head = new StreamReader(stream, leaveOpen: true);
        Assert.Equal("GET /bundles/x.mid HTTP/1.1", head.ReadLine());
        // Skips the remaining request headers up to the blank line that ends them.
        while (head.ReadLine() is { Length: > 0 })
            continue;
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n"));
        return stream;
    }

    /// <summary>Runs frames while a request is under way; the harness's own wait would wait for it to end.</summary>
    void StepUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        delivery.Step();
        return condition();
    }, TimeSpan.FromSeconds(30)));
}
