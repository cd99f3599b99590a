using System.Buffers.Binary;
using Zapadnia.Engine.Platform;
using Zapadnia.Engine.Rendering;

namespace Zapadnia.Engine.Resources;

/// <summary>
/// Pictures and sounds by path under the content folder ("category/ogolne0" finds category/ogolne0.png).
/// An absent or malformed path yields nothing, never an exception; a picture file that is there but cannot
/// be read is logged once, with its path, and yields nothing too.
/// </summary>
public sealed class ResourceStore
{
    private static readonly string[] PictureExtensions = [".png", ".jpg"];
    private static readonly string[] SoundExtensions = [".wav"];

    private readonly string root;
    private readonly ILog? log;
    private readonly Dictionary<string, Picture?> pictures = [];
    private readonly Dictionary<string, SoundClip?> sounds = [];

    /// <param name="root">The content folder.</param>
    /// <param name="log">Where unreadable picture files are reported; null reports nothing.</param>
    public ResourceStore(string root, ILog? log = null)
    {
        this.root = Path.GetFullPath(root);
        this.log = log;
    }

    /// <summary>The content folder, as a full path.</summary>
    public string Root => root;

    /// <summary>The picture at the path (PNG or JPEG), or null; answers are kept, so each path is looked at once.</summary>
    public Picture? LoadPicture(string path)
    {
        if (pictures.TryGetValue(path, out var cached)) return cached;
        var file = Resolve(path, PictureExtensions);
        Picture? picture = null;
        if (file is not null && TryReadSize(file, out var width, out var height))
            picture = new Picture(path, file, width, height);
        else if (file is not null)
            log?.Error($"Could not load picture {path} ({file}): not a readable PNG or JPEG.");
        pictures[path] = picture;
        return picture;
    }

    /// <summary>The sound at the path (WAV), or null.</summary>
    public SoundClip? LoadSound(string path)
    {
        if (sounds.TryGetValue(path, out var cached)) return cached;
        var file = Resolve(path, SoundExtensions);
        var clip = file is null ? null : new SoundClip(path, file);
        sounds[path] = clip;
        return clip;
    }

    /// <summary>Resource paths are relative, forward-slashed names; anything that could leave the content folder is refused.</summary>
    public static bool IsSafePath(string path)
    {
        if (string.IsNullOrWhiteSpace(path) || path.Length > 200) return false;
        foreach (var segment in path.Split('/'))
        {
            if (segment.Length == 0 || segment == "." || segment == "..") return false;
            foreach (var c in segment)
                if (!(char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.')) return false;
        }
        return true;
    }

    private string? Resolve(string path, string[] extensions)
    {
        if (!IsSafePath(path)) return null;
        var basePath = Path.Combine(root, path.Replace('/', Path.DirectorySeparatorChar));
        foreach (var extension in extensions)
        {
            var candidate = basePath + extension;
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }

    /// <summary>Reads a PNG's or JPEG's pixel size from its header without decoding it.</summary>
    internal static bool TryReadSize(string file, out int width, out int height)
    {
        width = height = 0;
        try
        {
            using var stream = File.OpenRead(file);
            Span<byte> header = stackalloc byte[24];
            if (stream.Read(header) < 24) return false;
            if (header[0] == 0x89 && header[1] == (byte)'P' && header[2] == (byte)'N' && header[3] == (byte)'G')
            {
                width = BinaryPrimitives.ReadInt32BigEndian(header[16..]);
                height = BinaryPrimitives.ReadInt32BigEndian(header[20..]);
                return width > 0 && height > 0;
            }
            return header[0] == 0xFF && header[1] == 0xD8 && TryReadJpegSize(stream, out width, out height);
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static bool TryReadJpegSize(Stream stream, out int width, out int height)
    {
        width = height = 0;
        stream.Position = 2;
        Span<byte> segment = stackalloc byte[9];
        while (stream.Read(segment[..4]) == 4)
        {
            if (segment[0] != 0xFF) return false;
            var marker = segment[1];
            var length = BinaryPrimitives.ReadUInt16BigEndian(segment[2..]);
            if (marker is >= 0xC0 and <= 0xC3)
            {
                if (stream.Read(segment[..5]) != 5) return false;
                height = BinaryPrimitives.ReadUInt16BigEndian(segment[1..]);
                width = BinaryPrimitives.ReadUInt16BigEndian(segment[3..]);
                return width > 0 && height > 0;
            }
            stream.Position += length - 2;
        }
        return false;
    }
}
