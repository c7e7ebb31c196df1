using System.ComponentModel;
using System.Diagnostics;

namespace TokenHall.Desktop.Bridge;

/// <summary>Hands addresses to the program that the system has for them, never through a command shell.</summary>
public static class SystemBrowser
{
    /// <summary>An opener that fails does so at once. One that runs for longer has become the browser.</summary>
    private static readonly TimeSpan TimeToFail = TimeSpan.FromSeconds(3);

    /// <summary>Answers whether the address was opened.</summary>
    public static Task<bool> Open(string address) => Task.Run(() =>
    {
        try
        {
            if (OperatingSystem.IsWindows())
            {
                // This asks Windows for the address's handler; no command line is parsed.
                Process.Start(new ProcessStartInfo(address) { UseShellExecute = true })?.Dispose();
                return true;
            }

            using var opener = Process.Start(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);
            return !opener.WaitForExit(TimeToFail) || opener.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    });
}
