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
    /// <summary>The form's draw layer: above everything any screen draws.</summary>
    public const int Layer = 1000;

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
        var root = runtime.CreateObject("consentForm");
        root.KeepAcrossScreens();
        root.SortingLayer = Layer;
        root.Add(new Canvas());

        var panel = Elements.Box(root, "consentPanel", 0f, 0f, Canvas.LayoutWidth, Canvas.LayoutHeight);
        panel.Add(new Panel { Opacity = 0f });
        Elements.PointerShield(panel, Palette.Night.WithAlpha(0.8f));

        var card = Elements.Box(panel, "consentCard", 0f, 0f, 1240f, 780f);
        Elements.Picture(card, Art.PanelLarge, Palette.Studio, cornerRadius: 48f, rim: 48f);
        Elements.Text(Elements.Box(card, "consentTitle", 0f, 300f, 1100f, 90f), Title, "display", 62f, Palette.Gold);
        var question = Elements.Text(Elements.Box(card, "consentQuestion", 0f, 150f, 1080f, 170f), Question, "bold", 36f, Palette.Cream, wrap: true);
        question.LineSpacing = 1.2f;
        var promise = Elements.Text(Elements.Box(card, "consentPromise", 0f, -15f, 1080f, 130f), Promise, "regular", 32f, Palette.Cream.WithAlpha(0.9f), wrap: true);
        promise.LineSpacing = 1.2f;

        var focusRing = Elements.Box(card, "consentFocus", 0f, 0f, 10f, 10f);
        Elements.Picture(focusRing, Art.FocusRing, Palette.Cream, cornerRadius: 40f, rim: 30f);
        focusRing.SetActive(false);

        var agree = Answer(card, "consentAgree", -245f, Agree);
        var decline = Answer(card, "consentDecline", 245f, Decline);

        var link = Elements.Box(card, "consentPolicy", 0f, -310f, 520f, 64f);
        link.Add(new Image { Color = Rgba.Transparent });
        var policy = link.Add(new Button());
        Elements.Text(Elements.Box(link, "label", 0f, 0f, 500f, 56f), Policy + " ›", "bold", 34f, Palette.Gold);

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
    private static Button Answer(ScreenObject card, string name, float x, string label)
    {
        var box = Elements.Box(card, name, x, -185f, 440f, 110f);
        Elements.Picture(box, Art.ButtonGold, Palette.Gold, cornerRadius: 30f, rim: 30f);
        var button = box.Add(new Button());
        Elements.Text(Elements.Box(box, "label", 0f, 0f, 400f, 90f), label, "black", 44f, Palette.Ink);
        return button;
    }
}
