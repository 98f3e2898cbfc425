using System.Runtime.InteropServices;

namespace Corvane.Engine.Platform;

/// <summary>
/// The C library's heap, where decoded pictures and a software driver's textures live. Only Linux's C library is told anything:
/// elsewhere, and with a C library that lacks these calls, they do nothing.
/// </summary>
public static class NativeHeap
{
    const int MmapThreshold = -3;
    const int LargeBlockBytes = 512 << 10;

    static bool missing = !OperatingSystem.IsLinux();

    /// <summary>Left to itself, Linux's heap learns that large blocks come and go, and then keeps every one that was freed.</summary>
    public static void ReturnLargeBlocks() => Call(() => mallopt(MmapThreshold, LargeBlockBytes));

    /// <summary>
    /// Has the heap give the system back the pages that it keeps free between the blocks in use. It keeps them otherwise, and the
    /// process stays as large as the most that it ever held.
    /// </summary>
    public static void GiveBackFreePages() => Call(() => malloc_trim(0));

    /// <summary>Gives the free pages back every <paramref name="interval"/>, on a worker, until disposed.</summary>
    public static IDisposable GiveBackEvery(TimeSpan interval) => new Timer(_ => GiveBackFreePages(), null, interval, interval);

    static void Call(Func<int> call)
    {
        if (missing)
            return;
        try
        {
            call();
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            missing = true;
        }
    }

    [DllImport("libc.so.6")]
    static extern int mallopt(int parameter, int value);

    [DllImport("libc.so.6")]
    static extern int malloc_trim(nuint pad);
}
