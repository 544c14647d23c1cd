using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>Tunes the C library's allocator, where it can be tuned.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int KeptBytes = 64 << 20;

    /// <summary>
    /// Software OpenGL allocates and frees megabytes in every frame. Were they handed back to the system each time,
    /// faulting them in again would cost more than the rest of the frame's work on this thread.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var mallopt))
        {
            _ = ((delegate* unmanaged<int, int, int>)mallopt)(TrimThresholdOption, KeptBytes);
        }
    }
}
