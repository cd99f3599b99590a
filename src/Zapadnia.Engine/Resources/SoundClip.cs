namespace Zapadnia.Engine.Resources;

/// <summary>A sound resource: its path and file. The audio output loads the samples when first played.</summary>
public sealed class SoundClip
{
    public SoundClip(string path, string file)
    {
        Path = path;
        File = file;
    }

    public string Path { get; }
    public string File { get; }

    /// <summary>Audio-output-owned decoded sound, created lazily.</summary>
    internal object? Handle { get; set; }

    public override string ToString() => Path;
}
