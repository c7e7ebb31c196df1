using TokenHall.Tests.Support;

namespace TokenHall.Desktop.Tests.Support;

/// <summary>
/// Wine with a Windows installation of its own, in which the published Windows build runs. test.sh names the loader in the
/// variable WINE and the build's folder in WINDOWS_BUILD.
/// </summary>
public sealed class Wine : IDisposable
{
    private readonly TempFolder _prefix = new();

    public Wine()
    {
        Variables = new() { ["WINEPREFIX"] = _prefix.FullPath, ["WINEDEBUG"] = "-all" };

        // Creating the installation takes several seconds, which the first start would otherwise count as its own. Wine's
        // own .NET and browser are left out: the build brings its runtime, and installing them would ask in a dialog.
        Run(Loader, ["wineboot", "--init"], ("WINEDLLOVERRIDES", "mscoree,mshtml="));

        // A crash ends the program with its story on the terminal, not in a dialog that waits for a click.
        Run(Loader, ["reg", "add", @"HKCU\Software\Wine\WineDbg", "/v", "ShowCrashDialog", "/t", "REG_DWORD", "/d", "0", "/f"]);
        Run(Server, ["--wait"]);
    }

    public static string Loader => Variable("WINE");

    public static string Executable => Path.Combine(Variable("WINDOWS_BUILD"), "TokenHall.exe");

    /// <summary>The changes to the environment that put a program into this installation.</summary>
    public Dictionary<string, string?> Variables { get; }

    /// <summary>The folder that Windows calls %APPDATA%.</summary>
    public string AppData => Path.Combine(_prefix.FullPath, "drive_c", "users", Environment.UserName, "AppData", "Roaming");

    private static string Server => Path.Combine(Path.GetDirectoryName(Loader)!, "wineserver");

    /// <summary>What a Windows program calls a path of this machine: Wine shows the root as drive Z.</summary>
    public static string WindowsPath(string path) => "Z:" + path.Replace('/', '\\');

    /// <summary>Ends every program of the installation, and the server that Wine keeps for a while after the last one.</summary>
    public void Stop()
    {
        Run(Server, ["--kill"]);
        Run(Server, ["--wait"]);
    }

    public void Dispose()
    {
        Stop();
        _prefix.Dispose();
    }

    private static string Variable(string name) => Environment.GetEnvironmentVariable(name) is { Length: > 0 } value
        ? value
        : throw new InvalidOperationException($"The variable {name} is not set: ./test.sh sets it for the Windows tests.");

    private void Run(string program, string[] arguments, params (string Name, string Value)[] more)
    {
        var variables = new Dictionary<string, string?>(Variables);
        foreach (var (name, value) in more)
        {
            variables[name] = value;
        }

        using var process = new ChildProcess(program, arguments, variables);
        process.Finish();
    }
}
