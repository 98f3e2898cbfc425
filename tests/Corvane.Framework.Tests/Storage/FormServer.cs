/*
 * Serves HTTP on a background thread, one connection at a time, so tests can see what a client
 * really posts. Each request is parsed into a form, recorded in Paths and Forms, and answered with
 * the text the given function returns. Disposing the listener breaks the blocking accept, which
 * ends the loop.
 */
using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;

namespace Corvane.Framework.Tests.Storage;

/// <summary>A real HTTP server on loopback that answers form posts.</summary>
sealed class FormServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public FormServer(Func<NameValueCollection, string> answer)
    {
        // The system picks the free port here, so Address must not be read before this call.
        listener.Start();
        new Thread(() => Serve(answer)) { IsBackground = true }.Start();
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    public ConcurrentQueue<string> Paths { get; } = new();

    public ConcurrentQueue<NameValueCollection> Forms { get; } = new();

    public void Dispose() => listener.Dispose();

    void Serve(Func<NameValueCollection, string> answer)
    {
        try
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                string body = answer(ReadForm(new StreamReader(client.GetStream(), Encoding.ASCII)));
                // Length counts characters, which equals the byte count only while the answer is
                // ASCII.
                string reply = $"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}";
                client.GetStream().Write(Encoding.ASCII.GetBytes(reply));
            }
        }
        catch (Exception exception) when (exception is SocketException or IOException or InvalidOperationException)
        {
            // The test is over.
        }
    }

    NameValueCollection ReadForm(StreamReader request)
    {
        string path = request.ReadLine()?.Split(' ')[1] ?? throw new EndOfStreamException();
        var headers = new WebHeaderCollection();
        while (request.ReadLine() is { Length: > 0 } line)
            headers.Add(line);
        // The length is in bytes, and ASCII decoding yields one character per byte, so the array
        // fits the body.
        char[] body = new char[int.Parse(headers["Content-Length"] ?? "0")];
        request.ReadBlock(body);
        // A body of another type is recorded as an empty form, which keeps Paths and Forms in
        // step.
        bool isForm = headers["Content-Type"]?.StartsWith("application/x-www-form-urlencoded") == true;
        var form = HttpUtility.ParseQueryString(isForm ? new string(body) : "");
        Paths.Enqueue(path);
        Forms.Enqueue(form);
        return form;
    }
}
