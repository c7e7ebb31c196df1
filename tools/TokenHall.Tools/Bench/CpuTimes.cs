using System.Globalization;

namespace TokenHall.Tools.Bench;

/// <summary>
/// How long the calling thread has run and has waited to run while ready, and how long all the threads of this process
/// have run, as the scheduler of Linux counts them. Waiting shows what other programs on the machine took from it.
/// </summary>
internal readonly record struct CpuTimes(TimeSpan Running, TimeSpan Waiting, TimeSpan AllRunning)
{
    private const string Thread = "/proc/thread-self/schedstat";
    private const string Threads = "/proc/self/task";

    /// <summary>Answers nothing where the system does not tell.</summary>
    public static CpuTimes? Now()
    {
        if (!File.Exists(Thread))
        {
            return null;
        }

        var (running, waiting) = Read(Thread);
        var all = Directory.EnumerateDirectories(Threads).Sum(task => Read(Path.Combine(task, "schedstat")).Running.Ticks);
        return new CpuTimes(running, waiting, TimeSpan.FromTicks(all));
    }

    public static CpuTimes operator -(CpuTimes after, CpuTimes before) =>
        new(after.Running - before.Running, after.Waiting - before.Waiting, after.AllRunning - before.AllRunning);

    /// <summary>The first two figures of the file are nanoseconds. A thread that has just ended has none.</summary>
    private static (TimeSpan Running, TimeSpan Waiting) Read(string path)
    {
        try
        {
            var nanoseconds = File.ReadAllText(path).Split(' ').Select(field => long.Parse(field, CultureInfo.InvariantCulture)).ToArray();
            return (TimeSpan.FromTicks(nanoseconds[0] / 100), TimeSpan.FromTicks(nanoseconds[1] / 100));
        }
        catch (IOException)
        {
            return default;
        }
    }
}
