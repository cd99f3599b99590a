using Zapadnia.Engine.Core;
using Zapadnia.Engine.Physics;
using Zapadnia.Screens;

namespace Zapadnia.Scripts.Game.Studio;

/// <summary>A bundle's feel: a soft thud when it lands after a fall.</summary>
public sealed class BundleFeel : Component
{
    private const float FallingSpeed = 1.5f;

    public StudioSounds sounds = null!;

    private float lastVertical;

    protected override void OnFrame()
    {
        var body = Object.Get<PhysicsBody>();
        if (body is null) return;
        var vertical = body.Velocity.Y;
        if (lastVertical < -FallingSpeed && MathF.Abs(vertical) < 0.3f && Object.WorldPosition.Y > -5f)
            sounds.Play(Sounds.Land, Math.Clamp(-lastVertical / 6f, 0.3f, 1f));
        lastVertical = vertical;
    }

    protected override void OnHidden() => lastVertical = 0f;
}
