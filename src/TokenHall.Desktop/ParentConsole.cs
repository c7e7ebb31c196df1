using System.Runtime.InteropServices;

namespace TokenHall.Desktop;

/// <summary>
/// Gives the windowed Windows program the console that it was started from. Windows opens no console for a windowed
/// program, and one started from a console gets no standard output there, so "--help", "--version" and the reasons for
/// not starting would go nowhere. It attaches to its parent's console, if it has one, and writes there whatever output is
/// not already redirected to a file or a pipe. Started from Explorer or a shortcut, it has no parent console and shows none.
/// </summary>
internal static partial class ParentConsole
{
    private const uint AttachParentProcess = uint.MaxValue;
    private const int StandardOutput = -11;
    private const int StandardError = -12;
    private const uint GenericRead = 0x80000000;
    private const uint GenericWrite = 0x40000000;
    private const uint ShareReadAndWrite = 3;
    private const uint OpenExisting = 3;
    private const uint UnknownFileType = 0;
    private static readonly nint Invalid = -1;

    /// <summary>Called before anything is written, since the console's streams take their handles when first used.</summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows())
        {
            return;
        }

        int[] missing = [.. new[] { StandardOutput, StandardError }.Where(stream => !IsOpen(GetStdHandle(stream)))];
        if (missing.Length == 0 || !AttachConsole(AttachParentProcess))
        {
            return;
        }

        foreach (var stream in missing)
        {
            var console = CreateFileW("CONOUT$", GenericRead | GenericWrite, ShareReadAndWrite, 0, OpenExisting, 0, 0);
            if (console != Invalid)
            {
                SetStdHandle(stream, console);
            }
        }
    }

    /// <summary>A handle that a file, a pipe or a console stands behind; a windowed program's may be empty or stale.</summary>
    private static bool IsOpen(nint handle) => handle != 0 && handle != Invalid && GetFileType(handle) != UnknownFileType;

    [LibraryImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32", SetLastError = true)]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int stream, nint handle);

    [LibraryImport("kernel32", SetLastError = true)]
    private static partial uint GetFileType(nint handle);

    [LibraryImport("kernel32", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(string name, uint access, uint share, nint security, uint creation, uint flags, nint template);
}
