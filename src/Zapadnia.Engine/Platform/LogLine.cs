namespace Zapadnia.Engine.Platform;

/// <summary>One line of a <see cref="MemoryLog"/>.</summary>
public readonly record struct LogLine(LogLevel Level, string Message);
