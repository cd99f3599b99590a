namespace Zapadnia.SoundBuilder.Sources;

/// <summary>A line of a clip source that cannot be read, with where it stands.</summary>
public sealed class SourceException(string file, int line, string reason)
    : Exception($"{file}:{line}: {reason}")
{
    public string File { get; } = file;
    public int LineNumber { get; } = line;
    public string Reason { get; } = reason;
}
