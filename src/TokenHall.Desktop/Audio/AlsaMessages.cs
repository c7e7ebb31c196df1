using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace TokenHall.Desktop.Audio;

/// <summary>Linux's sound library prints its search for a card to the terminal. The log has the outcome, which is enough.</summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        // The library stays loaded, or it would forget the handler.
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
