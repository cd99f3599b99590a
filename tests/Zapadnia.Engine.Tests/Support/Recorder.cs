using Zapadnia.Engine.Core;
using Zapadnia.Engine.Physics;

namespace Zapadnia.Engine.Tests.Support;

/// <summary>A component that writes down every step the engine calls, with the frame it came in.</summary>
internal sealed class Recorder : Component
{
    public List<string> Calls { get; } = [];
    public Action? WhenCreated { get; set; }

    private string Stamp(string step) => $"{step}@{Runtime.Clock.Frame}";

    protected internal override void OnCreated()
    {
        Calls.Add(Stamp("created"));
        WhenCreated?.Invoke();
    }

    protected internal override void OnStarted() => Calls.Add(Stamp("started"));
    protected internal override void OnShown() => Calls.Add(Stamp("shown"));
    protected internal override void OnHidden() => Calls.Add(Stamp("hidden"));
    protected internal override void OnFrame() => Calls.Add(Stamp("frame"));
    protected internal override void OnPointerPressed() => Calls.Add(Stamp("pressed"));
    protected internal override void OnPointerReleased() => Calls.Add(Stamp("released"));
    protected internal override void OnAreaEntered(TouchArea area) => Calls.Add($"enter {area.Name}");
    protected internal override void OnAreaLeft(TouchArea area) => Calls.Add($"leave {area.Name}");

    public int Count(string prefix) => Calls.Count(c => c.StartsWith(prefix, StringComparison.Ordinal));
}
