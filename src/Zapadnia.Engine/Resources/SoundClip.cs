namespace Zapadnia.Engine.Resources;

/// <summary>A sound resource: its path and file. The audio output loads the samples when first played.</summary>
public sealed class SoundClip
{
    /// <summary>A sound found at <paramref name="file"/> under the resource path <paramref name="path"/>.</summary>
    public SoundClip(string path, string file)
    {
        Path = path;
        File = file;
    }

    /// <summary>The resource path it was loaded by, e.g. "sounds/chime".</summary>
    public string Path { get; }

    /// <summary>The file on disk.</summary>
    public string File { get; }

    /// <summary>Audio-output-owned decoded sound, created lazily.</summary>
    internal object? Handle { get; set; }

    /// <inheritdoc />
    public override string ToString() => Path;
}
