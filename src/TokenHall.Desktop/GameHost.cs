/*
 * Builds the game's parts in the order in which they depend on each other, then passes frames and
 * drawing on to them. The constructor checks the settings, opens the window, creates the runtime,
 * the bridge and the renderer, and loads the boot scene. After that a loop calls RunFrame, which
 * goes through the bridge so that overlays can cover the game, and Draw, which puts the game and
 * the overlay on the window. Parts passed to Own go on a stack that Dispose empties after the game
 * has quit.
 */
using TokenHall.Content;
using TokenHall.Content.Scenes;
using TokenHall.Desktop.Audio;
using TokenHall.Desktop.Bridge;
using TokenHall.Desktop.Rendering;
using TokenHall.Desktop.Rendering.Flat;
using TokenHall.Desktop.Storage;
using TokenHall.Desktop.Video;
using TokenHall.Desktop.Windowing;
using TokenHall.Game.Core.State;

namespace TokenHall.Desktop;

/// <summary>Puts the game together on this machine: its data folder, services, window and renderer.</summary>
public sealed class GameHost : IDisposable
{
    public const string FirstPictureLine = "The first picture is on the screen.";

    private readonly Stack<IDisposable> _owned = new();
    private readonly DesktopBridge _bridge;
    private readonly FilePreferenceStorage _storage;
    private bool _hasDrawn;

    /// <summary>Throws a <see cref="StartupException"/> when something that the game needs is missing.</summary>
    public GameHost(string dataPath, Func<GameWindow> openWindow)
    {
        // Drawn on a pool thread while the rest starts; the result is collected at the end of the
        // constructor.
        var icon = Task.Run(WindowIcon.Draw);
        var clock = TimeProvider.System;
        var folder = Own(new DataFolder(dataPath));
        var settings = new DesktopSettings(folder);
        // The first problem found is the one reported, and the check comes before the window
        // opens, so bad settings never flash one up.
        if ((SaveSecrets.FindProblem(settings) ?? DesktopBridge.FindProblem(settings) ?? RenderingPaths.FindProblem(settings)) is { } problem)
        {
            throw new StartupException(problem);
        }

        // Opened before the runtime and the renderer because both look up OpenGL functions through
        // it, and describing the device needs a current context.
        Window = Own(openWindow());
        var log = Own(new LogFile(folder, clock, Console.Error));
        var notices = new Notices();
        _storage = Own(new FilePreferenceStorage(folder, clock, log, notices));
        var fonts = new FontBook();
        Game = new Runtime(new HostServices
        {
            ScreenSize = GameContent.ScreenSize,
            Clock = clock,
            Seed = Random.Shared.Next(),
            Log = log,
            Fonts = fonts,
            Preferences = new Preferences(_storage, holdsUntilReleased: true),
            Settings = settings,
            Files = new DiskFiles(folder, clock),
            Notices = notices,
            VideoDecoder = new SkiaVideoDecoder(),
            Network = DesktopBridge.CreateNetwork(settings),
            Device = DesktopDevice.Describe(Window.GetProcAddress),
        });
        // Registers the platform services in the game's plugins, so it comes before the boot scene
        // is loaded.
        _bridge = new DesktopBridge(Game, SystemBrowser.Open);
        // Without a device the game still starts, and there is nothing to close later.
        if (AudioDevice.Open(Game.Host.Mixer) is { } audio)
        {
            Own(audio);
        }

        if (!fonts.HasRounded)
        {
            Log.Warning("No rounded font was found. On Debian and Ubuntu, install the package fonts-quicksand.");
        }

        if (!fonts.HasChinese)
        {
            Log.Warning("No Chinese font was found. On Debian and Ubuntu, install the package fonts-wqy-microhei.");
        }

        Renderer = Own(new FrameRenderer(Window.GetProcAddress, fonts, RenderingPaths.Read(settings)));
        Log.Info(Renderer.Description);
        if (Renderer.Path == RenderingPath.Software)
        {
            NativeHeap.KeepFreedBlocks();
        }

        GameContent.Register(Game.Resources);
        Game.Stage.LoadScene(BootScene.Name);
        // Waits here if the drawing hasn't finished; the pixels are released when the constructor
        // ends.
        using var iconPixels = icon.Result;
        Window.SetIcon(iconPixels);
    }

    public GameWindow Window { get; }

    public Runtime Game { get; }

    public FrameRenderer Renderer { get; }

    /// <summary>Where the player's pointer and keys go.</summary>
    public InputState Input => _bridge.Input;

    /// <summary>
    /// Program reads this after Dispose, so it must stay readable once the storage is closed.
    /// </summary>
    public bool IsSavingFailing => _storage.IsFailing;

    public void RunFrame(float seconds)
    {
        var (width, height) = Window.PixelSize;
        // The size is passed on every frame, before the game runs, so a resized window takes
        // effect in that same frame.
        _bridge.Shape(new Vector2(width, height));
        _bridge.RunFrame(seconds);
    }

    public void Draw()
    {
        // Only before the first picture; the scope makes the game the current runtime while its
        // stage is read.
        if (!_hasDrawn)
        {
            using var scope = Game.Enter();
            DrawingFinder.ReadAhead(Game.Stage);
        }

        var (width, height) = Window.PixelSize;
        Renderer.Draw(Game, width, height, _bridge.Overlay);
        Window.Swap();
        if (!_hasDrawn)
        {
            // Set after the swap, so the line is logged once, when a picture has been handed to
            // the window.
            _hasDrawn = true;
            Log.Info(FirstPictureLine);
        }
    }

    /// <summary>Lets the game save, then closes everything in the reverse of the order in which it was opened.</summary>
    public void Dispose()
    {
        // Must come first: what the game saves while quitting still needs the storage, the log and
        // the folder open.
        Game.Quit();
        while (_owned.TryPop(out var part))
        {
            part.Dispose();
        }
    }

    private T Own<T>(T part)
        where T : IDisposable
    {
        // The order of these calls decides the order of closing: the renderer goes before the
        // window whose context it uses, and the data folder goes last.
        _owned.Push(part);
        return part;
    }
}
