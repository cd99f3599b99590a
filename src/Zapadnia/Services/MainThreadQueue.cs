using System.Collections.Concurrent;

namespace Zapadnia.Services;

/// <summary>
/// Answers of the outside services waiting for the main thread. Any thread may post; the boot object
/// drains the queue once per frame, so service answers touch game state only between frames.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> pending = new();

    public void Post(Action answer) => pending.Enqueue(answer);

    /// <summary>Runs what was posted before this call; answers posted while draining wait for the next frame.</summary>
    public void Drain()
    {
        var count = pending.Count;
        for (var i = 0; i < count && pending.TryDequeue(out var answer); i++) answer();
    }
}
