using Zapadnia.Engine.Core;
using Zapadnia.Engine.Tweening;

namespace Zapadnia.Scripts.Game.Studio;

/// <summary>Gives this object's text or image the opacity of another element (a button's label that fades with its picture).</summary>
public sealed class FollowOpacity : Component
{
    public IHasOpacity source = null!;
    public IHasOpacity target = null!;

    protected override void OnFrame() => target.Opacity = source.Opacity;
}
