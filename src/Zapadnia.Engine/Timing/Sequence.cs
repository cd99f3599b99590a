using Zapadnia.Engine.Core;

namespace Zapadnia.Engine.Timing;

/// <summary>A running timed sequence: steps separated by waits, owned by a component.</summary>
public sealed class Sequence
{
    internal Sequence(Component owner, IEnumerator<Wait?> steps)
    {
        Owner = owner;
        Steps = steps;
    }

    /// <summary>The component that started it.</summary>
    public Component Owner { get; }
    internal IEnumerator<Wait?> Steps { get; }
    internal double ResumeAt { get; set; }
    internal long YieldedOnFrame { get; set; }

    /// <summary>True once the last step ran, the sequence was stopped or its owner went away.</summary>
    public bool IsFinished { get; internal set; }

    /// <summary>Ends the sequence where it stands; its remaining steps never run.</summary>
    public void Stop() => IsFinished = true;
}
