namespace Zapadnia.Engine.Screens;

/// <summary>A requested screen load; done once the new screen has replaced the old one.</summary>
public sealed class ScreenLoad
{
    internal ScreenLoad(int index, bool background, long requestedOnFrame)
    {
        Index = index;
        Background = background;
        RequestedOnFrame = requestedOnFrame;
    }

    /// <summary>The screen asked for.</summary>
    public int Index { get; }

    /// <summary>True for a background load.</summary>
    public bool Background { get; }
    internal long RequestedOnFrame { get; }
    internal Task Preload { get; set; } = Task.CompletedTask;

    /// <summary>True once the new screen has replaced the old one.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>True when a later request replaced this one before it was done.</summary>
    public bool IsCancelled { get; internal set; }
}
