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

    public int Index { get; }
    public bool Background { get; }
    internal long RequestedOnFrame { get; }
    internal Task Preload { get; set; } = Task.CompletedTask;
    public bool IsDone { get; internal set; }
    public bool IsCancelled { get; internal set; }
}
