namespace TokenHall.Engine.Diagnostics;

/// <summary>The log of the current runtime.</summary>
public static class Log
{
    static Log() => StaticState.OnReset(() => Enabled = true);

    public static bool Enabled { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Write(LogLevel.Error, exception.ToString());

    /// <summary>Runs a callback so that its failure is logged and does not end the frame.</summary>
    public static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    private static void Write(LogLevel level, string message)
    {
        if (Enabled)
        {
            Runtime.CurrentOrNone?.Host.Log.Write(level, message);
        }
    }
}
