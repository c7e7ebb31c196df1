namespace TokenHall.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where a host puts the log.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
