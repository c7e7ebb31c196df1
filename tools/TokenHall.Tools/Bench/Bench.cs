using System.Diagnostics;
using System.Globalization;
using TokenHall.Content.Screens;
using TokenHall.Desktop.Rendering;
using TokenHall.Desktop.Rendering.Solid;
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Basketball;
using TokenHall.Game.UI.Screens.Cards;
using TokenHall.Game.UI.Screens.Main;

namespace TokenHall.Tools.Bench;

/// <summary>Measures the fullest hall: Snow City with everything at its top level and both boosts running.</summary>
internal sealed class Bench(Studio studio, int frames)
{
    private const int SnowCity = 4;
    private const float FillSeconds = 60;
    private const float BoostSeconds = 600;
    private const int WarmUpFrames = 180;
    private const int Frames = 600;
    private const int QuickFrames = 300;
    private const int FramesPerDragCircle = 120;
    private const float DragRadius = 450;
    private const int OpeningFrames = 20;
    private const int WideWidth = 1440;
    private const int WideHeight = 810;
    private const double Megabyte = 1 << 20;

    private static readonly TimeSpan RealPlay = TimeSpan.FromSeconds(6);

    private readonly FrameMeter _meter = new(studio);

    /// <summary>Prints a line for each figure. Answers the exit code, which is 1 when the game logged an error.</summary>
    /// <param name="without">Shortcuts that the software path leaves out, to measure what they gain.</param>
    /// <param name="keepsHeap">Whether the software path keeps the C heap's freed blocks, as the game does.</param>
    /// <param name="isQuick">Whether to measure only half as many frames, and the memory of this process, for comparing builds.</param>
    public static int Run(Shortcuts without, bool keepsHeap, bool isQuick)
    {
        using var studio = new Studio(Shortcuts.All & ~without, keepsHeap);
        Console.WriteLine($"path: {studio.Renderer.Path.ToString().ToLowerInvariant()}");
        if (without != Shortcuts.None || !keepsHeap)
        {
            Console.WriteLine($"without: {without}{(keepsHeap ? "" : ", the kept heap")}");
        }

        var bench = new Bench(studio, isQuick ? QuickFrames : Frames);
        bench.FillHall();
        bench.MeasureFrames();
        if (isQuick)
        {
            bench.MeasureWideFrames();
            using var self = Process.GetCurrentProcess();
            Print("frames_peak_rss_mb", self.PeakWorkingSet64 / Megabyte);
            return studio.Errors == 0 ? 0 : 1;
        }

        bench.MeasurePasses();
        bench.MeasureWideFrames();
        bench.MeasureStartAndScreens();
        return studio.Errors == 0 ? 0 : 1;
    }

    private static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.##}"));

    /// <summary>Prints how much processor time a frame took on average: on this thread, and on all of them.</summary>
    private void PrintCpu(string name, CpuTimes? used)
    {
        if (used is { } cpu)
        {
            Print($"{name}_cpu_ms", cpu.AllRunning.TotalMilliseconds / frames);
            Print($"{name}_main_cpu_ms", cpu.Running.TotalMilliseconds / frames);
            Print($"{name}_main_wait_ms", cpu.Waiting.TotalMilliseconds / frames);
        }
    }

    private static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToArray();
        return sorted[(sorted.Length - 1) * percent / 100];
    }

    private static T[] Repeat<T>(int count, Func<int, T> measure) => [.. Enumerable.Range(0, count).Select(measure)];

    /// <summary>Changes whenever something arrives or pays. The figure for quiet frames is the median of the others.</summary>
    private static (int, int) Happenings => (App.Stage.Visuals.Count, UserDataManager.instance.GoneCustomerCount);

    private void FillHall()
    {
        studio.Window.Show();
        studio.Boot(PreparedSave.FullyUpgraded(SnowCity));
        EventMgr.Notify(EventUtil.onUseSkill, 2, BoostSeconds);
        EventMgr.Notify(EventUtil.onUseSkill, 3, BoostSeconds);
        studio.RunSeconds(FillSeconds);
        Repeat(WarmUpFrames, _ => _meter.Frame());
    }

    private void MeasureFrames()
    {
        var before = CpuTimes.Now();
        var still = Repeat(frames, _ => (Before: Happenings, Cost: _meter.Frame(), After: Happenings));
        PrintCpu("frame", CpuTimes.Now() - before);
        Print("update_ms", still.Average(frame => frame.Cost.Update));
        Print("quiet_frame_bytes", Percentile(still.Where(frame => frame.Before == frame.After).Select(frame => (double)frame.Cost.Bytes), 50));
        Print("frame_ms", Percentile(still.Select(frame => frame.Cost.Whole), 50));
        Print("frame_p99_ms", Percentile(still.Select(frame => frame.Cost.Whole), 99));
        Print("drag_frame_ms", Percentile(Drag(), 50));
        Print("empty_frame_ms", Percentile(Repeat(frames, _ => _meter.EmptyFrame()), 50));
    }

    /// <summary>
    /// Times each pass of drawing, in the same frames, and runs the layout again after each frame to time it alone. On the
    /// GPU the passes add up to the frame from its first pass until it is on the screen.
    /// </summary>
    private void MeasurePasses()
    {
        var passes = studio.Renderer.Passes;
        var layouts = App.Stage.Root.AllBelow<ILayout>().ToArray();
        passes.IsOn = true;
        var timings = Repeat(frames + 1, _ =>
        {
            var whole = _meter.Frame().Whole;
            var start = Stopwatch.GetTimestamp();
            foreach (var layout in layouts)
            {
                layout.Arrange();
            }

            return (Layout: Stopwatch.GetElapsedTime(start).TotalMilliseconds, Whole: whole, Passes: _meter.LastPasses);
        });
        passes.IsOn = false;

        // Each frame's passes are read a frame later, so they belong beside the frame before.
        var timed = timings.Zip(timings.Skip(1), (frame, next) => (frame.Layout, frame.Whole, Passes: next.Passes!)).ToArray();
        Print("layout_ms", Percentile(timed.Select(frame => frame.Layout), 50));
        Print("timed_frame_ms", Percentile(timed.Select(frame => frame.Whole), 50));
        foreach (var pass in Enum.GetValues<Pass>().Except([Pass.Art]))
        {
            var costs = timed.Select(frame => frame.Passes[(int)pass]).ToArray();
            var name = pass.ToString().ToLowerInvariant();
            Print($"{name}_gpu_ms", Percentile(costs.Select(cost => cost.Gpu), 50));
            Print($"{name}_cpu_ms", Percentile(costs.Select(cost => cost.Cpu), 50));
        }

        Print("passes_gpu_ms", Percentile(timed.Select(frame => frame.Passes.Sum(cost => cost.Gpu)), 50));

        // Most frames rasterise nothing new, so the figure for art is the mean.
        Print("art_cpu_mean_ms", timed.Average(frame => frame.Passes[(int)Pass.Art].Cpu));
    }

    private void MeasureWideFrames()
    {
        _meter.Resize(WideWidth, WideHeight);
        studio.WindowSize = new Vector2(WideWidth, WideHeight);
        Repeat(WarmUpFrames, _ => _meter.Frame());
        var before = CpuTimes.Now();
        var wide = Repeat(frames, _ => _meter.Frame().Whole);
        PrintCpu("wide_frame", CpuTimes.Now() - before);
        Print("wide_frame_ms", Percentile(wide, 50));
        studio.WindowSize = null;
        _meter.Resize(Studio.Width, Studio.Height);
    }

    /// <summary>Drags the view in circles, and answers the times of the frames in which it moved.</summary>
    private double[] Drag()
    {
        var camera = App.Stage.MainCamera!.Node;
        App.Input.QueuePress(Finger(0));
        var frames = Repeat(2 * FramesPerDragCircle, frame =>
            (Before: camera.Position, _meter.Frame(() => App.Input.QueueMove(Finger(frame + 1))).Whole, After: camera.Position));
        App.Input.QueueRelease(Finger(0));
        return [.. frames.Where(frame => frame.Before != frame.After).Select(frame => frame.Whole)];

        static Vector2 Finger(int frame)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * frame / FramesPerDragCircle);
            return App.ScreenSize / 2 + DragRadius * new Vector2(sin, cos - 1);
        }
    }

    /// <summary>The peak memory is the real game's or this process's, which has opened every screen, whichever is more.</summary>
    private void MeasureStartAndScreens()
    {
        var starts = Repeat(3, start => RealStart.Measure(studio, start == 0 ? RealPlay : TimeSpan.Zero));
        Print("first_frame_ms", Percentile(starts.Select(start => start.FirstFrame), 50));
        Print("screen_open_ms", ScreenCatalog.Names.Where(name => UIMgr.GetPanel(name) is null).ToArray().Max(Open));
        using var self = Process.GetCurrentProcess();
        Print("peak_rss_mb", Math.Max(self.PeakWorkingSet64, starts.Max(start => start.PeakMemory)) / Megabyte);
    }

    /// <summary>Answers the slowest of the frames in which a screen opens and comes into view.</summary>
    private double Open(string screen)
    {
        IUIData? data = screen switch
        {
            UILevelUpPanel.NAME => new UILevelUpPanelData { levelKey = MapScale.Key(SnowCity, 2).ToText() },
            UITipsPanel.NAME => new UITipsPanelData { contentString = screen },
            UIGetGiftPanel.NAME => new UIGetGiftPanelData { cardKey = 1001 },
            UIBabyGameEndPanel.NAME => new UIBabyGameEndPanelData { Score = 50 },
            _ => null,
        };
        var first = _meter.Frame(() => UIManager.Instance.OpenUI(screen, UILevel.Forward, data, null, isShowTween: false));
        var slowest = Repeat(OpeningFrames, _ => _meter.Frame()).Append(first).Max(frame => frame.Whole);
        UIMgr.ClosePanel(screen);
        return slowest;
    }
}
