using Corvane.Engine.Timing;

namespace Corvane.Engine.Platform;

/// <summary>A request under way. A routine can wait for it; when it is done it has either a body or an error.</summary>
public sealed class WebRequest : IWait
{
    volatile bool done;

    public bool IsDone => done;

    public byte[]? Body { get; private set; }

    public string? Error { get; private set; }

    /// <summary>The status of an answer that was not a success; none when there was none, or no answer.</summary>
    public System.Net.HttpStatusCode? RefusedWith { get; internal set; }

    /// <summary>From 0 to 1; stays 0 until the end when the server gives no length.</summary>
    public float Progress { get; internal set; }

    internal void Finish(byte[]? body, string? error)
    {
        (Body, Error, Progress) = (body, error, 1);
        done = true;
    }
}
