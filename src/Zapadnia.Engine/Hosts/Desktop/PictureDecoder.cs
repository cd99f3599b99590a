using StbImageSharp;

namespace Zapadnia.Engine.Hosts.Desktop;

/// <summary>Decodes PNG and JPEG files to premultiplied RGBA without the graphics device, so it can run off the main thread.</summary>
internal static class PictureDecoder
{
    public static DecodedPicture Decode(string file)
    {
        try
        {
            var image = ImageResult.FromMemory(File.ReadAllBytes(file), ColorComponents.RedGreenBlueAlpha);
            var pixels = image.Data;
            // The renderer blends premultiplied colour.
            for (var i = 0; i < pixels.Length; i += 4)
            {
                var alpha = pixels[i + 3];
                if (alpha == 255) continue;
                pixels[i] = (byte)(pixels[i] * alpha / 255);
                pixels[i + 1] = (byte)(pixels[i + 1] * alpha / 255);
                pixels[i + 2] = (byte)(pixels[i + 2] * alpha / 255);
            }
            return new DecodedPicture(image.Width, image.Height, pixels, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException or IndexOutOfRangeException or NullReferenceException)
        {
            // StbImageSharp reports a damaged file with whatever exception its decoder ran into.
            return DecodedPicture.Failed(e.Message);
        }
    }
}
