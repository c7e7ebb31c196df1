/*
 * Parses the arguments, then Play builds the host, runs the loop until it ends and closes the
 * host. The exit code tells a caller whether the game ran and saved, couldn't start or was called
 * wrongly.
 */
using System.CommandLine;
using TokenHall.Desktop.Storage;
using TokenHall.Desktop.Windowing;

namespace TokenHall.Desktop;

/// <summary>Reads the command line and plays.</summary>
internal static class Program
{
    private const int CannotStart = 1;
    private const int WrongUsage = 2;
    private const int NotSaved = 3;

    private static int Main(string[] arguments)
    {
        ParentConsole.Attach();
        var dataDir = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "The folder for progress, settings and the log",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        var command = new RootCommand("Token Hall, an idle arcade-management game.") { dataDir };
        command.SetAction(given => Play(given.GetRequiredValue(dataDir)));
        var parsed = command.Parse(arguments);
        // Only the first error is printed, and the game isn't started.
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{error.Message} Run with --help to see the options.");
            return WrongUsage;
        }

        // A null timeout turns off the library's own handling of termination signals, which leaves
        // them to QuitSignals.
        return parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static int Play(string dataPath)
    {
        try
        {
            using var signals = new QuitSignals();
            // Declared outside the using block so that it can still be asked about saving after it
            // is disposed.
            var host = new GameHost(dataPath, GameWindow.Open);
            using (host)
            {
                new GameLoop(host, signals).Run();
            }

            // Read after disposal, so a failure in the final save counts too.
            return host.IsSavingFailing ? NotSaved : 0;
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return CannotStart;
        }
    }
}
