using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;
using TokenHall.Content.Cities;
using TokenHall.Desktop.Rendering;
using TokenHall.Desktop.Rendering.Flat;
using TokenHall.Desktop.Rendering.Solid;
using TokenHall.Desktop.Windowing;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Menus;
using TokenHall.Tests.Support;
using Xunit.Abstractions;

namespace TokenHall.Desktop.Tests;

/// <summary>
/// Draws scripted frames through both paths, on one small hidden window, and holds the software path's picture to the plain
/// path's, pixel by pixel: every shortcut that it takes must leave the picture as it is. The game runs in this process, whose
/// state other tests' saves are made with, so it runs alone.
/// </summary>
[Collection(InProcessGame)]
public sealed partial class RenderingPathTests(RenderingPathTests.Screen screen, ITestOutputHelper output) : IClassFixture<RenderingPathTests.Screen>
{
    public const string InProcessGame = "A game in this process";

    private const int Width = 216;
    private const int Height = 384;

    /// <summary>How far apart two paths' colours may lie in a pixel, in any channel, from the rounding of their arithmetic.</summary>
    private const int ChannelSlack = 40;

    /// <summary>How many pixels of a frame may lie further apart, all at the edges of triangles that the two paths cut apart.</summary>
    private const double ShareOfPixels = 0.001;

    /// <summary>The default window's shape, and a landscape one.</summary>
    private static readonly (int Width, int Height)[] Shapes = [(Width, Height), (Height, Width)];

    [Fact]
    public void TheSoftwarePathDrawsWhatThePlainPathDraws()
    {
        using var game = new TestGame();
        var frames = new List<string>();
        foreach (var plan in HallPlan.All)
        {
            game.Clear();
            game.Boot(PreparedSave.FullyUpgraded(plan.MapId));
            game.RunSeconds(20);

            // Customers walk, over several frames, in each shape of window. The shapes take turns to come first, so that
            // a new city is first drawn in the shape of the last one, where what was kept of that city is stale.
            foreach (var (width, height) in plan.MapId % 2 == 1 ? Shapes : Shapes.Reverse())
            {
                game.WindowSize = new Vector2(width, height);
                for (var frame = 0; frame < 3; frame++)
                {
                    game.RunFrames(4);
                    frames.Add(Compare($"city {plan.MapId}, {width} x {height}, frame {frame}", width, height, game));
                }
            }
        }

        // A drag in each shape, which pans the view by whole and part pixels, up and down, and brings new scenery into
        // view: in the landscape window, also beside the interface, which hides the edges of the portrait one.
        foreach (var (width, height) in Shapes)
        {
            game.WindowSize = new Vector2(width, height);
            var start = App.ScreenSize / 2;
            App.Input.QueuePress(start);
            for (var frame = 1; frame <= 12; frame++)
            {
                App.Input.QueueMove(start + new Vector2(MathF.Sin(frame) * 37 * frame, (frame < 7 ? frame : 12 - frame) * 90.5f));
                game.RunFrames();
                frames.Add(Compare($"drag, {width} x {height}, frame {frame}", width, height, game));
            }

            App.Input.QueueRelease(start);
            game.RunFrames();
        }

        game.WindowSize = null;

        // Machines that have stood still for a while join the scenery with all but their lights and moving parts, while
        // customers play them.
        for (var frame = 0; frame <= MeshRoll.StillFrames; frame++)
        {
            game.RunFrames();
            var line = Compare($"still machines, frame {frame}", Width, Height, game);
            if (frame % 10 == 0)
            {
                frames.Add(line);
            }
        }

        // A screen over the hall, in Chinese.
        Localization.SwitchLanguage(Localization.ChineseCode);
        UIManager.Instance.OpenUI(UISettingPanel.NAME, UILevel.Forward, null, null, isShowTween: false);
        game.RunFrames(3);
        frames.Add(Compare("a screen over the hall", Width, Height, game));
        foreach (var line in frames)
        {
            output.WriteLine(line);
        }
    }

    /// <summary>Draws the game's frame through both paths, and answers how far apart they lie.</summary>
    private string Compare(string frame, int width, int height, TestGame game)
    {
        using var plain = screen.Plain.Capture(game.Runtime, width, height);
        using var software = screen.Software.Capture(game.Runtime, width, height);
        var (apart, furthest) = Difference(plain, software);
        var allowed = (int)(ShareOfPixels * width * height) + 1;
        if (apart > allowed)
        {
            var folder = Directory.CreateTempSubdirectory("paths-").FullName;
            Save(plain, Path.Combine(folder, "plain.png"));
            Save(software, Path.Combine(folder, "software.png"));
            Assert.Fail($"{frame}: {apart} pixels of {width * height} differ by more than {ChannelSlack}, and {allowed} may; the pictures are in {folder}");
        }

        return string.Create(CultureInfo.InvariantCulture, $"{frame}: {apart} pixels apart, the furthest by {furthest}");
    }

    private static (int Apart, int Furthest) Difference(SKBitmap a, SKBitmap b)
    {
        var left = a.GetPixelSpan();
        var right = b.GetPixelSpan();
        var (apart, furthest) = (0, 0);
        for (var pixel = 0; pixel < left.Length; pixel += 4)
        {
            var most = 0;
            for (var channel = 0; channel < 3; channel++)
            {
                most = Math.Max(most, Math.Abs(left[pixel + channel] - right[pixel + channel]));
            }

            furthest = Math.Max(furthest, most);
            apart += most > ChannelSlack ? 1 : 0;
        }

        return (apart, furthest);
    }

    private static void Save(SKBitmap bitmap, string path)
    {
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>A virtual screen of this process's own, a hidden window on it, and a renderer for each path.</summary>
    public sealed partial class Screen : IDisposable
    {
        private readonly ChildProcess _server;
        private readonly FontBook _fonts = new();
        private readonly GameWindow _window;

        public Screen()
        {
            _server = new ChildProcess("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "640x480x24"]);
            Poll.Until(() => Array.Exists(_server.Lines, line => int.TryParse(line, out _)));

            // The window system reads the display from the process's own environment, which the runtime does not change.
            SetVariable("DISPLAY", ":" + _server.Lines.First(line => int.TryParse(line, out _)), overwrite: 1);
            _window = GameWindow.OpenHidden(Width, Height);
            Plain = new FrameRenderer(_window.GetProcAddress, _fonts, RenderingPath.Plain);
            Software = new FrameRenderer(_window.GetProcAddress, _fonts, RenderingPath.Software);
        }

        public FrameRenderer Plain { get; }

        public FrameRenderer Software { get; }

        public void Dispose()
        {
            Software.Dispose();
            Plain.Dispose();
            _window.Dispose();
            _server.Signal("TERM");
            _server.Finish();
            _server.Dispose();
        }

        [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
        private static partial int SetVariable(string name, string value, int overwrite);
    }
}

/// <summary>Tests that run the game in this process, and so never beside another test.</summary>
[CollectionDefinition(RenderingPathTests.InProcessGame, DisableParallelization = true)]
public sealed class InProcessGameCollection;
