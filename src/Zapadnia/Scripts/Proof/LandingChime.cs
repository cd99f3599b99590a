using Zapadnia.Engine.Audio;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Physics;

namespace Zapadnia.Scripts.Proof;

/// <summary>Rings once when money first lands in its zone: the proof screen's sound.</summary>
public sealed class LandingChime : Component
{
    public SoundPlayer audioSource = null!;
    public string clipPath = "sounds/chime";

    public bool HasRung { get; private set; }

    protected override void OnAreaEntered(TouchArea area)
    {
        if (HasRung || !area.Name.Contains("money", StringComparison.Ordinal)) return;
        HasRung = true;
        audioSource.PlayOneShot(Runtime.Resources.LoadSound(clipPath));
    }
}
