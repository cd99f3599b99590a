using Zapadnia.Engine.Core;

namespace Zapadnia.Scripts.Game.Studio;

/// <summary>
/// Keeps each trapdoor (its doors, floor, zone and tap area, world objects) under its monitor: when the
/// round re-centres or hides a monitor, its trapdoor follows, so laid money always lands on the right floor.
/// </summary>
public sealed class TrapdoorRig : Component
{
    public ScreenObject[] monitors = [];
    public ScreenObject[] trapdoors = [];

    protected override void OnFrame() => Follow();

    /// <summary>Puts every trapdoor under its monitor now.</summary>
    public void Follow()
    {
        for (var i = 0; i < trapdoors.Length; i++)
        {
            var monitor = monitors[i];
            var trapdoor = trapdoors[i];
            trapdoor.SetActive(monitor.ActiveInHierarchy);
            var x = monitor.WorldPosition.X;
            if (MathF.Abs(trapdoor.WorldPosition.X - x) > 1e-4f)
                trapdoor.WorldPosition = trapdoor.WorldPosition with { X = x };
        }
    }
}
