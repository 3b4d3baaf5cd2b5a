using System.Runtime.InteropServices;

namespace Orvane.Desktop;

static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int BytesKept = 32 << 20;
    const int LargestFromHeap = 2 << 20;

    /// <summary>
    /// Without a graphics card the driver takes megabytes for each frame and frees them after it.
    /// Linux's allocator would hand them back to the system every time, which can cost a third of the frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "mallopt", out var address)) return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, BytesKept);
        setOption(MapThreshold, LargestFromHeap);
    }
}
