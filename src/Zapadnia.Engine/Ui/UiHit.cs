using Zapadnia.Engine.Core;

namespace Zapadnia.Engine.Ui;

/// <summary>What the pointer met on top: the element, and its button when it is one (null for a cover).</summary>
public readonly record struct UiHit(ScreenObject? Object, Button? Button);
