using Zapadnia.Engine.Core;
using Zapadnia.Services;

namespace Zapadnia.Scripts.Boot;

/// <summary>Hands the outside services' answers to the game once per frame, on the main thread.</summary>
public sealed class ServiceAnswers : Component
{
    public MainThreadQueue queue = null!;

    protected override void OnFrame() => queue.Drain();
}
