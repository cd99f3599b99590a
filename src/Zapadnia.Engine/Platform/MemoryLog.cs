namespace Zapadnia.Engine.Platform;

/// <summary>A log kept in memory, for tests and tools.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<LogLine> lines = [];

    /// <summary>Every line so far, oldest first.</summary>
    public IReadOnlyList<LogLine> Lines => lines;

    /// <inheritdoc />
    public void Info(string message) => lines.Add(new LogLine(LogLevel.Info, message));

    /// <inheritdoc />
    public void Error(string message) => lines.Add(new LogLine(LogLevel.Error, message));
}
