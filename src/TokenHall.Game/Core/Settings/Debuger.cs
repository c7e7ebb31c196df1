using System.Globalization;
using EngineLog = TokenHall.Engine.Diagnostics.Log;

namespace TokenHall.Game.Core.Settings;

/// <summary>A log with a switch of its own. A message may name the node that it is about.</summary>
public static class Debuger
{
    static Debuger() => StaticState.OnReset(() => EnableLog = true);

    public static bool EnableLog { get; set; } = true;

    public static void Log(object? message, Node? context = null) => Write(EngineLog.Info, message, context);

    public static void LogWarning(object? message, Node? context = null) => Write(EngineLog.Warning, message, context);

    public static void LogError(object? message, Node? context = null) => Write(EngineLog.Error, message, context);

    private static void Write(Action<string> write, object? message, Node? context)
    {
        if (EnableLog)
        {
            write(Convert.ToString(message, CultureInfo.InvariantCulture) + (context is null ? "" : $" ({context.Path})"));
        }
    }
}
