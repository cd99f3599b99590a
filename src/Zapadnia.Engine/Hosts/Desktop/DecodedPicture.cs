namespace Zapadnia.Engine.Hosts.Desktop;

/// <summary>A picture file decoded on a worker: premultiplied RGBA pixels ready to upload, or why it failed.</summary>
internal sealed record DecodedPicture(int Width, int Height, byte[] Pixels, string? Error)
{
    public static DecodedPicture Failed(string error) => new(0, 0, [], error);
}
