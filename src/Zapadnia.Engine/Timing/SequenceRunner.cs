using Zapadnia.Engine.Core;

namespace Zapadnia.Engine.Timing;

/// <summary>
/// Resumes timed sequences on the frame their wait has elapsed. A sequence follows its owner's object: it
/// ends for good when that object is destroyed or switched off (itself or through an ancestor). Disabling
/// the owning component does not stop it.
/// </summary>
public sealed class SequenceRunner
{
    private readonly GameClock clock;
    private readonly List<Sequence> running = [];
    private readonly List<Sequence> buffer = [];

    internal SequenceRunner(GameClock clock) => this.clock = clock;

    /// <summary>Sequences not yet finished.</summary>
    public int Count => running.Count;

    internal Sequence Start(Component owner, IEnumerator<Wait?> steps)
    {
        var sequence = new Sequence(owner, steps);
        if (Advance(sequence)) running.Add(sequence);
        return sequence;
    }

    /// <summary>Stops every sequence owned by the component.</summary>
    public void StopAll(Component owner)
    {
        foreach (var sequence in running)
            if (sequence.Owner == owner) sequence.IsFinished = true;
    }

    internal void Update()
    {
        buffer.Clear();
        buffer.AddRange(running);
        foreach (var sequence in buffer)
        {
            if (sequence.IsFinished || sequence.Owner.IsDestroyed || !sequence.Owner.Object.ActiveInHierarchy)
            {
                sequence.IsFinished = true;
                continue;
            }
            if (clock.Frame <= sequence.YieldedOnFrame || clock.Time + GameClock.Tolerance < sequence.ResumeAt) continue;
            Advance(sequence);
        }
        running.RemoveAll(s => s.IsFinished);
        buffer.Clear();
    }

    /// <summary>Runs steps up to the next wait; false when the sequence has ended.</summary>
    private bool Advance(Sequence sequence)
    {
        if (!sequence.Steps.MoveNext())
        {
            sequence.IsFinished = true;
            return false;
        }
        var wait = sequence.Steps.Current;
        sequence.YieldedOnFrame = clock.Frame;
        sequence.ResumeAt = clock.Time + (wait?.Seconds ?? 0f);
        return !sequence.IsFinished;
    }
}
