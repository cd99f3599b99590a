using Zapadnia.Engine.Core;

namespace Zapadnia.Engine.Tweening;

/// <summary>An element whose opacity (0..1) can be faded: a panel, image, text or sprite.</summary>
public interface IHasOpacity
{
    /// <summary>0 is invisible, 1 fully opaque.</summary>
    float Opacity { get; set; }

    /// <summary>The object the element sits on; stopping that object's tweens stops its fades.</summary>
    ScreenObject Object { get; }
}
