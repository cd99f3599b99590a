using Zapadnia.Engine.Platform;

namespace Zapadnia.Startup;

/// <summary>A log in which every entry is one line: line breaks inside a message (a stack trace, a database error) become " | ".</summary>
public sealed class OneLineLog(ILog inner) : ILog
{
    public void Info(string message) => inner.Info(Flatten(message));

    public void Error(string message) => inner.Error(Flatten(message));

    public static string Flatten(string message) =>
        string.Join(" | ", message.ReplaceLineEndings("\n").Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
}
