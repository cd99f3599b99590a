using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Boot;

namespace Zapadnia.Screens.Boot;

/// <summary>
/// Builds the consent form: a root of its own that survives screen changes and draws over every other
/// canvas, a shield that takes the pointer from whatever lies below, and a card with the question,
/// two answers of the same size and look, and the privacy-policy link.
/// </summary>
public static class ConsentFormLayout
{
    /// <summary>The form's draw layer: above everything any screen draws, below the save-problem banner.</summary>
    public const int Layer = 900;

    public const string Title = "Twoja prywatność";
    public const string Agree = "Zgadzam się";
    public const string Decline = "Nie zgadzam się";
    public const string Policy = "Polityka prywatności";

    public const string Question =
        "Czy zgadzasz się, by Zapadnia mogła pokazywać reklamy i zbierać statystyki gry? " +
        "Pytamy, bo gra ma miejsce na reklamy i statystyki i bez Twojej zgody z niego nie skorzysta.";

    public const string Promise =
        "W tej wersji nic nie jest wysyłane z Twojego komputera: nie ma reklam ani statystyk. " +
        "Twój wybór zapisujemy tylko u Ciebie i możesz go zmienić w menu, przyciskiem „Zgody”.";

    public static ConsentFormView Build(Runtime runtime, Uri privacyUrl)
    {
        var ui = new UiFactory(runtime);
        var root = ui.Canvas("consentForm", Layer);
        root.KeepAcrossScreens();

        var panel = UiFactory.Box(root, "consentPanel", 0f, 0f, Canvas.LayoutWidth, Canvas.LayoutHeight);
        panel.Add(new Panel { Opacity = 0f });
        Elements.PointerShield(panel, Palette.Night.WithAlpha(0.8f));

        var card = UiFactory.Box(panel, "consentCard", 0f, 0f, 1240f, 780f);
        ui.Picture(card, Art.PanelLarge, Palette.Studio, slice: 48f, corner: 48f);
        UiFactory.Text(card, "consentTitle", Title, 0f, 300f, 1100f, 90f, Fonts.Display, 62f, Palette.Gold);
        var question = UiFactory.Text(card, "consentQuestion", Question, 0f, 150f, 1080f, 170f, Fonts.Bold, 36f, Palette.Cream, wrap: true);
        question.LineSpacing = 1.2f;
        var promise = UiFactory.Text(card, "consentPromise", Promise, 0f, -15f, 1080f, 130f, Fonts.Regular, 32f, Palette.Cream.WithAlpha(0.9f), wrap: true);
        promise.LineSpacing = 1.2f;

        var focusRing = UiFactory.Box(card, "consentFocus", 0f, 0f, 10f, 10f);
        ui.Picture(focusRing, Art.FocusRing, Palette.Cream, slice: 30f, corner: 40f);
        focusRing.SetActive(false);

        var agree = Answer(ui, card, "consentAgree", -245f, Agree);
        var decline = Answer(ui, card, "consentDecline", 245f, Decline);

        var link = UiFactory.Box(card, "consentPolicy", 0f, -310f, 520f, 64f);
        link.Add(new Image { Color = Rgba.Transparent });
        var policy = link.Add(new Button());
        UiFactory.Text(link, "label", Policy + " ›", 0f, 0f, 500f, 56f, Fonts.Bold, 34f, Palette.Gold);

        panel.SetActive(false);
        return root.Add(new ConsentFormView
        {
            panel = panel,
            agree = agree,
            decline = decline,
            policy = policy,
            focusRing = focusRing,
            privacyUrl = privacyUrl,
        });
    }

    // Both answers are built by this one routine: same size, same picture, same letters.
    private static Button Answer(UiFactory ui, ScreenObject card, string name, float x, string label)
    {
        var box = UiFactory.Box(card, name, x, -185f, 440f, 110f);
        ui.Picture(box, Art.ButtonGold, Palette.Gold, slice: 30f, corner: 30f);
        var button = box.Add(new Button());
        UiFactory.Text(box, "label", label, 0f, 0f, 400f, 90f, Fonts.Black, 44f, Palette.Ink);
        return button;
    }
}
