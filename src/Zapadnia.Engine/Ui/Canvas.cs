using System.Numerics;
using Zapadnia.Engine.Core;

namespace Zapadnia.Engine.Ui;

/// <summary>
/// Root of a UI: 1920×1080 layout units laid over the camera's view. Its children's positions are
/// in layout units, centred, y up; 108 layout units make one world unit.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Width of the layout in layout units.</summary>
    public const float LayoutWidth = 1920f;

    /// <summary>Height of the layout in layout units.</summary>
    public const float LayoutHeight = 1080f;

    /// <summary>Layout units per world unit (108).</summary>
    public const float UnitsPerWorldUnit = LayoutHeight / Rendering.Camera.WorldHeight;

    /// <inheritdoc />
    protected internal override void OnCreated()
    {
        Object.LocalScale = new Vector2(1f / UnitsPerWorldUnit);
        Object.Size = new Vector2(LayoutWidth, LayoutHeight);
    }
}
