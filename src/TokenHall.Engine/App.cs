namespace TokenHall.Engine;

/// <summary>The services of the runtime that is running, within reach of every component.</summary>
public static class App
{
    public static Stage Stage => Runtime.Current.Stage;

    public static GameClock Time => Runtime.Current.Time;

    public static InputState Input => Runtime.Current.Input;

    public static RandomSource Random => Runtime.Current.Random;

    public static ResourceLibrary Resources => Runtime.Current.Resources;

    public static PointerRouter Pointer => Runtime.Current.Pointer;

    public static AudioMixer Mixer => Runtime.Current.Host.Mixer;

    public static Preferences Preferences => Runtime.Current.Host.Preferences;

    public static ISettings Settings => Runtime.Current.Host.Settings;

    public static IFiles Files => Runtime.Current.Host.Files;

    public static Notices Notices => Runtime.Current.Host.Notices;

    public static INetwork Network => Runtime.Current.Host.Network;

    public static DeviceFacts Device => Runtime.Current.Host.Device;

    public static Plugins Plugins => Runtime.Current.Host.Plugins;

    /// <summary>The application's version, such as "1.0.0".</summary>
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(fieldCount: 3);

    /// <summary>The size of the picture in screen units, which follows the window's shape but not its size.</summary>
    public static Vector2 ScreenSize => Runtime.Current.ScreenSize;

    /// <summary>Asks the host to end the application in order once this frame is over.</summary>
    public static void Quit() => Runtime.Current.RequestQuit();
}
