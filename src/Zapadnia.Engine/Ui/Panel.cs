using Zapadnia.Engine.Core;
using Zapadnia.Engine.Tweening;

namespace Zapadnia.Engine.Ui;

/// <summary>A group of elements with one shared opacity, multiplied down the tree.</summary>
public sealed class Panel : Component, IHasOpacity
{
    /// <inheritdoc />
    public float Opacity { get; set; } = 1f;
}
