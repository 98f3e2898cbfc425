using Corvane.Engine.Platform;
using Corvane.Engine.Timing;

namespace Corvane.Engine.Bundles;

/// <summary>A load under way. A missing or damaged file does not throw: it leaves no result, and an error.</summary>
public sealed class Request<T> : IWait where T : class
{
    readonly Lazy<T?> result;

    internal Request(Func<T?> load, bool onWorker = true)
    {
        result = new Lazy<T?>(() => Attempt(load));
        if (onWorker)
            World.Current.Workers.Run(() => _ = Result);
        else
            _ = Result;
    }

    public bool IsDone => result.IsValueCreated;

    /// <summary>Asked for before the load is done, this finishes the load on the spot.</summary>
    public T? Result => result.Value;

    public string? Error { get; private set; }

    T? Attempt(Func<T?> load)
    {
        try
        {
            return load();
        }
        catch (Exception failure) when (failure.IsFileFailure() || failure is InvalidDataException or FormatException or ObjectDisposedException)
        {
            Error = failure.Message;
            return null;
        }
    }
}
