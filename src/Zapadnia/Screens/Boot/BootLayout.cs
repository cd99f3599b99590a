using Zapadnia.Engine.Core;
using Zapadnia.Engine.Screens;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Boot;
using Zapadnia.Services;

namespace Zapadnia.Screens.Boot;

/// <summary>
/// The first screen: the database service, the resident boot object with the boot component, its consent
/// controller, and the logo on the studio backdrop while the menu is on its way.
/// </summary>
public sealed class BootLayout(ServicesFactory services) : IScreenLayout
{
    private const float BackdropDelay = 0.3f;
    private const float BackdropFade = 0.25f;

    public IEnumerable<string> Preload => [Art.MenuBackdrop, Art.Logo];

    public void Build(Runtime runtime)
    {
        // Created before anything asks for it; it survives every later screen.
        SQL.Create(runtime);

        var outside = services(runtime);
        var boot = runtime.CreateObject("boot");
        var consent = new ConsentController { consent = outside.Consent };
        boot.Add(new BootScene { _consentController = consent, services = outside });
        boot.Add(consent);

        var ui = new UiFactory(runtime);
        var canvas = ui.Canvas("bootCanvas", 0);
        UiFactory.Box(canvas, "studio", 0f, 0f, Canvas.LayoutWidth, Canvas.LayoutHeight).Add(new Image { Color = Palette.Studio });
        // The backdrop is the largest picture of all; asked for in the first frame it holds that frame back,
        // so the logo shows on the studio colour first and the backdrop fades in under it. The host's first
        // updates can run ahead of its first drawn frame, so the wait is generous. The menu then finds it ready.
        var backdrop = ui.Picture(UiFactory.Box(canvas, "backdrop", 0f, 0f, Canvas.LayoutWidth, Canvas.LayoutHeight), Art.MenuBackdrop, Palette.Studio);
        backdrop.Opacity = 0f;
        runtime.Tweens.Fade(backdrop, 1f, BackdropFade, delay: BackdropDelay);
        Elements.Logo(ui, canvas, 0f, 60f, opacity: 1f);
        UiFactory.Text(canvas, "bootWait", "Studio się rozświetla…", 0f, -200f, 900f, 60f, Fonts.Regular, 40f, Palette.Cream.WithAlpha(0.8f));
    }
}
