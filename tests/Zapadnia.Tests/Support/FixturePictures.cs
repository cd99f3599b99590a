using System.Buffers.Binary;
using Zapadnia.Screens;

namespace Zapadnia.Tests.Support;

/// <summary>Picture files that are only a PNG header: enough for the resource store to hand out the picture by path.</summary>
internal static class FixturePictures
{
    public static IEnumerable<string> MenuPaths =>
        new[] { Art.SettingsOn, Art.SettingsOff, Art.TrophyBlank }.Concat(Enumerable.Range(0, 12).Select(Art.Trophy));

    public static void Write(string contentFolder, IEnumerable<string> paths)
    {
        foreach (var path in paths)
        {
            var file = Path.Combine(contentFolder, path.Replace('/', Path.DirectorySeparatorChar) + ".png");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            var header = new byte[24];
            new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A }.CopyTo(header, 0);
            BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(8), 13);
            "IHDR"u8.CopyTo(header.AsSpan(12));
            BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(16), 4);
            BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(20), 4);
            File.WriteAllBytes(file, header);
        }
    }
}
