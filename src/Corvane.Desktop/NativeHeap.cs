using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>The C library's heap, where decoded pictures and a software driver's textures live.</summary>
static unsafe class NativeHeap
{
    const int MmapThreshold = -3;
    const int LargeBlockBytes = 512 << 10;

    /// <summary>Left to itself, Linux's heap learns that large blocks come and go, and then keeps every one that was freed.</summary>
    public static void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, "mallopt", out nint mallopt))
            ((delegate* unmanaged[Cdecl]<int, int, int>)mallopt)(MmapThreshold, LargeBlockBytes);
    }
}
