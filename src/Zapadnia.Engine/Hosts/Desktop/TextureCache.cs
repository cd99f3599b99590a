using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Zapadnia.Engine.Platform;
using Zapadnia.Engine.Rendering;

namespace Zapadnia.Engine.Hosts.Desktop;

/// <summary>
/// GPU textures for pictures. Files are decoded on worker threads; the main thread only uploads finished
/// pictures, a few milliseconds' worth per frame, so no frame stalls on a picture. A picture drawn before it
/// is ready draws nothing until it is; one that fails to decode is logged once, with its path, and stays blank.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly ILog log;
    private readonly List<Texture2D> created = [];
    private readonly Dictionary<Picture, Task<DecodedPicture>> decoding = [];
    private readonly List<Picture> finished = [];
    private readonly List<(Picture[] Pictures, TaskCompletionSource Done)> preloads = [];
    private readonly List<Texture2D> fresh = [];

    public TextureCache(GraphicsDevice device, ILog log)
    {
        this.device = device;
        this.log = log;
    }

    /// <summary>The picture's texture, or null while it is being decoded or when it failed.</summary>
    public Texture2D? Get(Picture picture)
    {
        if (picture.Texture is Texture2D texture) return texture;
        if (picture.Texture is null) Decode(picture);
        return null;
    }

    /// <summary>Starts decoding the pictures; the task completes on the main thread once all are uploaded (or failed).</summary>
    public Task Preload(IEnumerable<Picture> pictures)
    {
        var wanted = pictures.Where(p => p.Texture is not Texture2D).Distinct().ToArray();
        if (wanted.Length == 0) return Task.CompletedTask;
        foreach (var picture in wanted)
            if (picture.Texture is null) Decode(picture);
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        preloads.Add((wanted, done));
        return done.Task;
    }

    /// <summary>Uploads decoded pictures until the budget is spent (at least one per call), then completes finished preloads.</summary>
    public void Upload(TimeSpan budget)
    {
        if (decoding.Count == 0 && preloads.Count == 0) return;
        var start = Stopwatch.GetTimestamp();
        finished.Clear();
        foreach (var (picture, task) in decoding)
            if (task.IsCompleted) finished.Add(picture);
        for (var i = 0; i < finished.Count; i++)
        {
            if (i > 0 && Stopwatch.GetElapsedTime(start) > budget) break;
            var picture = finished[i];
            var decoded = decoding[picture].Result;
            decoding.Remove(picture);
            Store(picture, decoded);
        }
        finished.Clear();
        for (var i = preloads.Count - 1; i >= 0; i--)
        {
            var (pictures, done) = preloads[i];
            if (pictures.Any(p => p.Texture is null || decoding.ContainsKey(p))) continue;
            preloads.RemoveAt(i);
            done.SetResult();
        }
    }

    /// <summary>
    /// Textures uploaded since the last frame. The GL driver finishes a texture on its first draw, which for a
    /// screenful of pictures costs a frame on its own; drawing each once, invisibly, in the frame it went up
    /// spreads that over the frames of the load.
    /// </summary>
    public void WarmFresh(SpriteBatch batch)
    {
        foreach (var texture in fresh) batch.Draw(texture, new Microsoft.Xna.Framework.Rectangle(0, 0, 1, 1), Microsoft.Xna.Framework.Color.Transparent);
        fresh.Clear();
    }

    private void Decode(Picture picture)
    {
        if (decoding.ContainsKey(picture)) return;
        var file = picture.File;
        decoding[picture] = Task.Run(() => PictureDecoder.Decode(file));
    }

    private void Store(Picture picture, DecodedPicture decoded)
    {
        if (decoded.Error is not null)
        {
            picture.Texture = false;
            log.Error($"Could not load picture {picture.Path} ({picture.File}): {decoded.Error}");
            return;
        }
        var texture = new Texture2D(device, decoded.Width, decoded.Height, false, SurfaceFormat.Color);
        texture.SetData(decoded.Pixels);
        created.Add(texture);
        fresh.Add(texture);
        picture.Texture = texture;
    }

    public void Dispose()
    {
        foreach (var task in decoding.Values) task.Wait();
        decoding.Clear();
        foreach (var texture in created) texture.Dispose();
        created.Clear();
    }
}
