using Zapadnia.Engine.Core;

namespace Zapadnia.Engine.Ui;

/// <summary>
/// A pressable UI element over its object's box. A press is a pointer going down and coming up over it
/// while enabled; listeners run on release. Its <see cref="Image"/> (same object) shows hover and pressed looks.
/// </summary>
public sealed class Button : Component
{
    private readonly List<Action> listeners = [];

    /// <summary>A disabled button ignores the pointer and looks dimmed.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Tint while idle.</summary>
    public Rgba NormalTint { get; set; } = Rgba.White;

    /// <summary>Tint while the pointer is over it.</summary>
    public Rgba HoverTint { get; set; } = new(1.12f, 1.12f, 1.12f);

    /// <summary>Tint while held down.</summary>
    public Rgba PressedTint { get; set; } = new(0.82f, 0.82f, 0.82f);

    /// <summary>Tint while not interactable.</summary>
    public Rgba DisabledTint { get; set; } = new(0.75f, 0.75f, 0.75f);

    /// <summary>True while the pointer is over it and nothing covers it.</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>True between a press on it and the release.</summary>
    public bool IsHeld { get; internal set; }

    /// <summary>The image on the same object, if any.</summary>
    public Image? Image => Object.Get<Image>();

    /// <summary>The tint the renderer multiplies into the image now.</summary>
    public Rgba CurrentTint =>
        !Interactable ? DisabledTint : IsHeld ? PressedTint : IsHovered ? HoverTint : NormalTint;

    /// <summary>Adds an action run on every completed press.</summary>
    public void AddListener(Action onPress) => listeners.Add(onPress);

    /// <summary>Removes every press action.</summary>
    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Runs the press listeners as a completed press would.</summary>
    public void Press()
    {
        if (!Interactable || !IsActive) return;
        foreach (var listener in listeners.ToArray()) listener();
    }
}
