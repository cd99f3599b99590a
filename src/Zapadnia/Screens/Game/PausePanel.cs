using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Game;
using Zapadnia.Scripts.Game.KeyPlay;
using Zapadnia.Scripts.Game.Studio;

namespace Zapadnia.Screens.Game;

/// <summary>The pause panel: an opaque studio curtain over the whole round (no free thinking time), a card and two buttons.</summary>
public static class PausePanel
{
    public static PauseController Build(Runtime runtime, UiFactory ui, GameScene scene, StudioSounds sounds)
    {
        var canvas = ui.Canvas("PauseLayer", GameLayers.Pause);
        var panel = UiFactory.Panel(canvas, "pause", 0f, 0f, 1920f, 1080f);
        panel.BlocksPointer = true;
        ui.Picture(panel, Art.StudioBackdrop, Palette.Studio);
        ui.Image(panel, "dim", null, 0f, 0f, 1920f, 1080f, Palette.Night.WithAlpha(0.78f));
        ui.Image(panel, "card", Art.PanelLarge, 0f, 0f, 900f, 560f, Palette.Ink.WithAlpha(0.97f), slice: 48f, corner: 48f);
        UiFactory.Text(panel, "title", "Pauza", 0f, 160f, 800f, 110f, Fonts.Display, 90f, Palette.Gold);
        UiFactory.Text(panel, "caption", "Pytanie czeka, zegar stoi.", 0f, 60f, 780f, 60f, Fonts.Regular, 34f, Palette.Cream);

        var pause = canvas.Add(new PauseController { scene = scene, panel = panel });
        var resume = ui.Button(panel, "buttonResume", Art.ButtonGold, "Wróć do gry", -190f, -120f, 340f, 100f, Palette.Gold,
            slice: 30f, fontSize: 36f, labelColor: Palette.Ink);
        resume.Object.Add(new ButtonResume { pause = pause });
        resume.AddListener(() => sounds.Play(Sounds.Click));
        var exit = ui.Button(panel, "buttonExit", Art.ButtonDark, "Wyjdź do menu", 190f, -120f, 340f, 100f, Palette.StudioLight,
            slice: 30f, fontSize: 36f, labelColor: Palette.Cream);
        exit.Object.Add(new ButtonExit());
        exit.AddListener(() => sounds.Play(Sounds.Click));
        KeyboardLooks.Hint(resume.Object, "Esc");
        KeyboardLooks.Focus(runtime, panel, [resume, exit], back: resume);
        panel.SetActive(false);
        return pause;
    }
}
