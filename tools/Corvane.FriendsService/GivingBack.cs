using Corvane.Engine.Platform;
using Microsoft.AspNetCore.Connections;

namespace Corvane.FriendsService;

/// <summary>
/// Gives back to the system the memory that a burst of clients made the service take, once the last connection has closed and
/// none has come for a moment. Left alone, an idle service would keep it: without new work the collector does not run, and the
/// C library keeps what it has freed.
/// </summary>
sealed class GivingBack
{
    static readonly TimeSpan Quiet = TimeSpan.FromSeconds(2);

    int open;
    int pending;

    public ConnectionDelegate Around(ConnectionDelegate next) => async connection =>
    {
        Interlocked.Increment(ref open);
        try
        {
            await next(connection);
        }
        finally
        {
            if (Interlocked.Decrement(ref open) == 0 && Interlocked.Exchange(ref pending, 1) == 0)
                _ = WhenQuiet();
        }
    };

    async Task WhenQuiet()
    {
        await Task.Delay(Quiet);
        Volatile.Write(ref pending, 0);
        if (Volatile.Read(ref open) > 0)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBackFreePages();
    }
}
