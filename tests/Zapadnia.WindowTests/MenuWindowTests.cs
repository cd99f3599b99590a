namespace Zapadnia.WindowTests;

/// <summary>The boot screen, the consent form, the menu and its panels in a real window, driven by the real X pointer.</summary>
public sealed class MenuWindowTests : IDisposable
{
    private readonly SavedGame saved = new();

    private static bool IsGold((byte R, byte G, byte B) p) => p.R > 190 && p.G > 140 && p.B < 120;
    private static bool IsRed((byte R, byte G, byte B) p) => p.R > 170 && p.G < 100 && p.B < 100;
    private static bool IsGreen((byte R, byte G, byte B) p) => p.G > 70 && p.G > p.R + 30 && p.G > p.B + 15;
    private static bool IsBright((byte R, byte G, byte B) p) => p.R + p.G + p.B > 450;
    private static double Brightness((double R, double G, double B) c) => (c.R + c.G + c.B) / 3;

    /// <summary>A box of the 1920×1080 layout (centre x, y up, width, height) as fractions of the picture.</summary>
    private static (double X0, double Y0, double X1, double Y1) Box(double x, double y, double w, double h) =>
        ((x - w / 2 + 960) / 1920, (540 - y - h / 2) / 1080, (x + w / 2 + 960) / 1920, (540 - y + h / 2) / 1080);

    private static int Count(Png png, (double X0, double Y0, double X1, double Y1) box, Func<(byte R, byte G, byte B), bool> test) =>
        png.Count(box.X0, box.Y0, box.X1, box.Y1, test);

    private static (double R, double G, double B) Mean(Png png, (double X0, double Y0, double X1, double Y1) box) =>
        png.Mean(box.X0, box.Y0, box.X1, box.Y1);

    /// <summary>Pixels of a box in this picture, for thresholds that hold at any window size.</summary>
    private static int Area(Png png, double w, double h) => (int)(w / 1920 * png.Width * (h / 1080) * png.Height);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void First_launch_asks_for_consent_over_the_menu_and_a_real_click_stores_it_then_the_menu_and_panels_show(int width, int height)
    {
        var data = saved.WithProgress("first");
        var shots = GameWindowRun.Play(data, "menu", width, height,
            "1.6 shot consent", "0.4 click consentAgree", "0.3 shot counting", "1.3 shot rest",
            "0.2 click buttonSettings", "0.4 shot settings", "0.2 click close", "0.4 click buttonTrophies", "0.5 shot trophies");

        Assert.Equal("agreed", File.ReadAllText(Path.Combine(data, "consent.txt")).Trim());
        Assert.Contains("Ad consent updated, consent status: Obtained", File.ReadAllText(Path.Combine(data, "zapadnia.log")), StringComparison.Ordinal);

        // The form: both answers the same size and gold, the menu dimmed around the card.
        var consent = shots["consent"];
        Assert.Equal((width, height), (consent.Width, consent.Height));
        var agree = Count(consent, Box(-245, -185, 440, 110), IsGold);
        var decline = Count(consent, Box(245, -185, 440, 110), IsGold);
        Assert.True(agree > Area(consent, 440, 110) / 3 && decline > Area(consent, 440, 110) / 3, $"answers {agree} / {decline} gold px");
        Assert.InRange(agree / (double)decline, 0.8, 1.25);
        Assert.True(Count(consent, Box(0, 300, 700, 90), IsGold) > Area(consent, 700, 90) / 40, "form title");
        var rest = shots["rest"];
        var outside = Box(-860, 0, 160, 600);
        Assert.True(Brightness(Mean(consent, outside)) < Brightness(Mean(rest, outside)) * 0.6, "menu dimmed under the form");

        // The money counter: fewer gold digits while counting than on the full 1 250 000 PLN.
        var money = Box(0, 140, 560, 90);
        var counting = Count(shots["counting"], money, IsGold);
        var total = Count(rest, money, IsGold);
        Assert.True(counting < total * 0.97, $"money digits {counting} while counting, {total} at rest");
        Assert.True(Count(rest, Box(0, -185, 520, 150), IsGold) > Area(rest, 520, 150) / 3, "start button");
        Assert.True(Count(rest, Box(-52, -327, 60, 60), IsRed) > Area(rest, 60, 60) / 5, "new-trophy badge");
        Assert.True(Count(rest, Box(0, 20, 300, 80), IsBright) > Area(rest, 300, 80) / 30, "trophy share");

        // Settings: easy and slow in force wear green, their partners do not.
        var settings = shots["settings"];
        foreach (var (x, y, green) in new[] { (-210, 135, true), (210, 135, false), (-210, -175, true), (210, -175, false) })
        {
            var px = Count(settings, Box(x, y, 300, 80), IsGreen);
            Assert.True(green ? px > Area(settings, 300, 80) / 3 : px < Area(settings, 300, 80) / 50, $"settings button at {x},{y}: {px} green px");
        }

        // Trophies: slots 0 and 3 earned show their pictures, the others the locked blank; slot 3 carries its new mark.
        var trophies = shots["trophies"];
        int Icon(int k) => Count(trophies, Box((k % 4 - 1.5) * 410 - 122, 190 - k / 4 * 225, 140, 140), IsGold);
        int Mark(int k) => Count(trophies, Box((k % 4 - 1.5) * 410 - 72, 190 - k / 4 * 225 + 56, 56, 56), p => IsGold(p) || IsRed(p));
        Assert.True(Icon(0) > Icon(1) * 3 + 20 && Icon(3) > Icon(2) * 3 + 20, $"earned icons {Icon(0)}, {Icon(3)}; blank {Icon(1)}, {Icon(2)}");
        Assert.True(Mark(3) > Mark(0) * 2 + 10, $"new mark {Mark(3)} on slot 3, {Mark(0)} on slot 0");

        // The next launch over the same folder: the logo on the boot screen, then the menu with no form over it.
        var again = GameWindowRun.Play(data, "again", width, height, "0.5 shot boot", "2.2 shot menu");
        var boot = again["boot"];
        Assert.True(Count(boot, Box(0, 60, 1000, 260), IsGold) > Area(boot, 1000, 260) / 10, "logo on the boot screen");
        Assert.True(Count(boot, Box(0, -185, 440, 110), IsGold) < Area(boot, 440, 110) / 50, "no consent form on the boot screen");
        var menu = again["menu"];
        Assert.True(Brightness(Mean(menu, outside)) > Brightness(Mean(consent, outside)) * 1.5, "menu not dimmed");
        Assert.True(Count(menu, Box(0, -185, 520, 150), IsGold) > Area(menu, 520, 150) / 3, "start button");
        Assert.Equal("agreed", File.ReadAllText(Path.Combine(data, "consent.txt")).Trim());
    }

    [Fact]
    public void The_keyboard_moves_a_visible_focus_between_the_answers_and_enter_chooses()
    {
        var data = saved.Folder("keys");
        var shots = GameWindowRun.Play(data, "keys", 1280, 720, "0.8 key Tab", "0.2 key Right", "0.3 shot focus", "0.2 key Return", "0.4 shot chosen");

        // The ring's glow lies just above the focused button's top edge.
        var focus = shots["focus"];
        var onDecline = Count(focus, Box(245, -122, 400, 12), IsBright);
        var onAgree = Count(focus, Box(-245, -122, 400, 12), IsBright);
        Assert.True(onDecline > Area(focus, 400, 12) / 4 && onAgree < onDecline / 5, $"focus glow {onDecline} on decline, {onAgree} on agree");
        Assert.Equal("declined", File.ReadAllText(Path.Combine(data, "consent.txt")).Trim());
        Assert.True(Count(shots["chosen"], Box(0, -185, 520, 150), IsGold) > Area(focus, 520, 150) / 3, "form gone, start button plain");
    }

    [Fact]
    public void A_later_launch_shows_the_logo_on_the_boot_screen_and_no_consent_form()
    {
        var data = saved.WithProgress("later");
        File.WriteAllText(Path.Combine(data, "consent.txt"), "declined\n");
        var shots = GameWindowRun.Play(data, "later", 1280, 720, "0.4 shot boot", "2.6 shot menu", "0.1 click buttonPrivacy", "0.5 shot afterPrivacy");

        var boot = shots["boot"];
        Assert.True(Count(boot, Box(0, 60, 1000, 260), IsGold) > Area(boot, 1000, 260) / 10, "logo on the boot screen");
        var menu = shots["menu"];
        Assert.True(Count(menu, Box(0, -185, 520, 150), IsGold) > Area(menu, 520, 150) / 3, "start button not dimmed");
        Assert.Equal("declined", File.ReadAllText(Path.Combine(data, "consent.txt")).Trim());

        // The policy page: where the desktop has no opener the failure is logged and the menu goes on.
        var opener = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => File.Exists(Path.Combine(d, "xdg-open")));
        if (!opener)
            Assert.Contains("ERROR Could not open the web browser", File.ReadAllText(Path.Combine(data, "zapadnia.log")), StringComparison.Ordinal);
        var after = shots["afterPrivacy"];
        Assert.True(Count(after, Box(0, -185, 520, 150), IsGold) > Area(after, 520, 150) / 3, "menu still there after the policy page");
    }

    public void Dispose() => saved.Dispose();
}
