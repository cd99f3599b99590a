using Zapadnia.Engine.Core;

namespace Zapadnia.Scripts.Game.Studio;

/// <summary>Switches other objects (world objects beside a canvas panel) on and off together with its own object.</summary>
public sealed class ActiveWith : Component
{
    public ScreenObject[] followers = [];

    protected override void OnShown()
    {
        foreach (var follower in followers) follower.SetActive(true);
    }

    protected override void OnHidden()
    {
        foreach (var follower in followers)
            if (!follower.IsDestroyed) follower.SetActive(false);
    }
}
