using System.Runtime.InteropServices;

namespace TokenHall.Desktop;

/// <summary>
/// The C library's heap on Linux. A software renderer allocates and frees buffers of megabytes every frame; by default the
/// heap hands each one back to the system and then takes it again, zeroed page by page, which costs a frame a few
/// milliseconds of page faults.
/// </summary>
public static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// Serves blocks of up to this size from the heap rather than from pages of their own. What the renderer takes every frame
    /// is smaller; textures are larger and live long, and their own pages go back to the system as soon as they are freed,
    /// where in the heap they would leave holes, as when the window changes size.
    /// </summary>
    private const int LargestFromHeap = 2 << 20;

    /// <summary>Keeps up to this much freed memory at the top of the heap for what comes next: a frame needs a few megabytes.</summary>
    private const int KeptFree = 16 << 20;

    /// <summary>Keeps freed blocks for the next frame. Elsewhere, or with another C library, it changes nothing.</summary>
    public static void KeepFreedBlocks()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            SetOption(MapThreshold, LargestFromHeap);
            SetOption(TrimThreshold, KeptFree);
        }
        catch (EntryPointNotFoundException)
        {
        }
        catch (DllNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
