using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Desktop;

namespace Zapadnia.Screens;

/// <summary>What a keyboard player sees on a button: the focus ring around it and a badge naming its key.</summary>
public static class KeyboardLooks
{
    private const float RingMargin = 14f;
    private const float BadgeHeight = 44f;

    /// <summary>A gold ring just outside the button, off until a focus group shows it.</summary>
    public static ScreenObject Ring(Runtime runtime, ScreenObject button)
    {
        var size = button.Size;
        var ring = UiFactory.Box(button, "focusRing", 0f, 0f, size.X + 2f * RingMargin, size.Y + 2f * RingMargin);
        var picture = runtime.Resources.LoadPicture(Art.FocusRing);
        ring.Add(new Image
        {
            Picture = picture,
            Color = picture is null ? Palette.Gold.WithAlpha(0.8f) : Rgba.White,
            SliceBorder = picture is null ? 0f : 30f,
            CornerRadius = picture is null ? (size.Y + 2f * RingMargin) / 2.5f : 0f,
        });
        ring.SetActive(false);
        return ring;
    }

    /// <summary>A focus group over the buttons, each given its ring; the group sits on <paramref name="owner"/>.</summary>
    public static KeyboardFocus Focus(Runtime runtime, ScreenObject owner, IEnumerable<Button> buttons, Button? back = null)
    {
        var focus = new KeyboardFocus { back = back };
        foreach (var button in buttons)
        {
            focus.buttons.Add(button);
            focus.rings.Add(Ring(runtime, button.Object));
        }
        return owner.Add(focus);
    }

    /// <summary>A badge with the key's name at the button's top-right corner, shown while the keyboard was used last.</summary>
    public static ScreenObject Hint(ScreenObject button, string key, float? x = null, float? y = null)
    {
        var size = button.Size;
        var width = MathF.Max(BadgeHeight, 22f * key.Length + 20f);
        var badge = UiFactory.Box(button, "keyHint", x ?? size.X / 2f - width / 2f + 8f, y ?? size.Y / 2f - BadgeHeight / 2f + 8f, width, BadgeHeight);
        badge.Add(new Image { Color = Palette.Ink.WithAlpha(0.92f), CornerRadius = 12f });
        var text = UiFactory.Text(badge, "key", key, 0f, 0f, width - 8f, BadgeHeight - 6f, Fonts.Bold, 28f, Palette.Gold);
        text.Shadow = null;
        badge.SetActive(false);
        button.Add(new KeyHint { badge = badge });
        return badge;
    }
}
