using System.Diagnostics;
using TokenHall.Desktop;
using TokenHall.Desktop.Storage;

namespace TokenHall.Tools.Bench;

/// <summary>One start of the real executable: the milliseconds until its first picture, and its peak memory in bytes.</summary>
internal readonly record struct RealStart(double FirstFrame, long PeakMemory)
{
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(5);

    /// <summary>Starts it on a copy of the studio's store, and lets it play for a while after the first picture.</summary>
    public static RealStart Measure(Studio studio, TimeSpan play)
    {
        var data = Directory.CreateTempSubdirectory("tokenhall-bench-");
        studio.CopyStoreTo(data.FullName);
        var watch = Stopwatch.StartNew();
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [typeof(GameHost).Assembly.Location, "--data-dir", data.FullName]);

        // It runs as shipped, posting nothing, whatever servers this shell names.
        start.Environment["TOKENHALL_Tracking__EventServer"] = start.Environment["TOKENHALL_Tracking__InstallServer"] = "";
        using var game = Process.Start(start)!;
        try
        {
            while (!HasShownPicture(Path.Combine(data.FullName, LogFile.FileName)))
            {
                ExpectRunning(game, Poll);
            }

            var firstFrame = watch.Elapsed.TotalMilliseconds;
            ExpectRunning(game, play);
            return new RealStart(firstFrame, game.PeakWorkingSet64);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private static void ExpectRunning(Process game, TimeSpan time)
    {
        if (game.WaitForExit(time))
        {
            throw new StartupException("The game ended before it was measured.");
        }
    }

    private static bool HasShownPicture(string log)
    {
        if (!File.Exists(log))
        {
            return false;
        }

        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(GameHost.FirstPictureLine, StringComparison.Ordinal);
    }
}
