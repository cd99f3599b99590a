namespace Zapadnia.Engine.Platform;

/// <summary>A log kept in memory, for tests and tools.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<LogLine> lines = [];

    public IReadOnlyList<LogLine> Lines => lines;

    public void Info(string message) => lines.Add(new LogLine(LogLevel.Info, message));

    public void Error(string message) => lines.Add(new LogLine(LogLevel.Error, message));
}

public enum LogLevel
{
    Info,
    Error,
}

public readonly record struct LogLine(LogLevel Level, string Message);
