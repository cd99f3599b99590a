using Zapadnia.SoundBuilder.Rendering;
using Zapadnia.SoundBuilder.Sources;

namespace Zapadnia.SoundBuilder;

/// <summary>Builds every clip of a source folder (one <c>NAME.txt</c> per clip) into <c>NAME.wav</c>; writes nothing if any source is wrong.</summary>
public static class SoundCommand
{
    public const int Ok = 0;
    public const int Rejected = 1;
    public const int BadArguments = 2;

    public const string Usage = "usage: Zapadnia.SoundBuilder <source folder> --out <wav folder>";

    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter errors)
    {
        if (args.Count != 3 || args[1] != "--out" || !Directory.Exists(args[0]))
        {
            errors.WriteLine(Usage);
            return BadArguments;
        }

        IReadOnlyList<ClipSource> clips;
        try
        {
            clips = ReadAll(args[0]);
        }
        catch (SourceException e)
        {
            errors.WriteLine(e.Message);
            errors.WriteLine("Nothing was written.");
            return Rejected;
        }
        if (clips.Count == 0)
        {
            errors.WriteLine($"{args[0]} holds no clip source (*.txt).");
            return Rejected;
        }

        Directory.CreateDirectory(args[2]);
        foreach (var clip in clips)
        {
            var rendered = ClipRenderer.Render(clip);
            File.WriteAllBytes(Path.Combine(args[2], clip.Name + ".wav"), WavWriter.Bytes(rendered));
            output.WriteLine(FormattableString.Invariant($"{clip.Name}.wav: {rendered.Seconds:0.000} s, {(rendered.Channels == 2 ? "stereo" : "mono")}"));
        }
        return Ok;
    }

    /// <summary>Every clip source of a folder, in name order.</summary>
    public static IReadOnlyList<ClipSource> ReadAll(string folder) =>
        Directory.GetFiles(folder, "*.txt")
            .Order(StringComparer.Ordinal)
            .Select(file => SourceParser.Parse(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file), Path.GetFileName(file)))
            .ToList();
}
