using Microsoft.Xna.Framework.Input;
using Zapadnia.Desktop;
using Zapadnia.Engine.Ui;
using Zapadnia.Screens;
using Zapadnia.Tests.Support;

namespace Zapadnia.Tests.Desktop;

/// <summary>M and the settings panel's sound row: heard at once, kept in the settings and applied at the next start.</summary>
public sealed class SoundControlTests
{
    private static void Press(BootedGame game, Keys key)
    {
        game.Host.Input.HoldKey(key);
        game.Host.Step();
        game.Host.Input.ReleaseKey(key);
        game.Host.Step();
    }

    private static int Clicks(BootedGame game) => game.Host.Audio.Played.Count(p => p.Path == Sounds.Click);

    private static int SoundSetting(BootedGame game) => game.Scalar<int>("SELECT IsSound FROM Settings WHERE Id = 1;");

    [Fact]
    public void M_mutes_at_once_keeps_it_for_the_next_start_and_unmutes()
    {
        using var game = BootedGame.Prepare();
        // The test content has no click of its own; any clip will do to hear one.
        File.Copy(Path.Combine(GameInfo.ContentFolder, "sounds", "chime.wav"),
            Path.Combine(Directory.CreateDirectory(Path.Combine(game.ContentFolder, "sounds")).FullName, "click.wav"));
        game.Start();
        game.AdvanceToRestingMenu();
        Assert.Equal(Path.Combine(game.ContentFolder, "icon", "icon_256.png"), game.Host.Window.IconPath);
        Press(game, Keys.M);
        Assert.True(game.Host.Audio.Muted);
        Assert.Equal(0, SoundSetting(game));
        game.Click("buttonSettings");
        game.Host.Advance(0.3f);
        Assert.Equal(0, Clicks(game));

        game.Start();
        game.AdvanceToRestingMenu();
        Assert.True(game.Host.Audio.Muted);
        Press(game, Keys.M);
        Assert.False(game.Host.Audio.Muted);
        Assert.Equal(1, SoundSetting(game));
        game.Click("buttonTrophies");
        game.Host.Advance(0.3f);
        Assert.Equal(1, Clicks(game));
    }

    [Fact]
    public void The_sound_row_switches_the_sound_and_steps_the_volume_kept_for_the_next_start()
    {
        using var game = BootedGame.Launch();
        game.AdvanceToRestingMenu();
        game.Click("buttonSettings");
        game.Host.Advance(0.3f);
        Assert.Equal("100%", game.Get<TextElement>("volumeValue").Text);
        Assert.False(game.Get<Button>("volumeUp").Interactable);

        game.Click("soundToggle");
        game.Host.Step();
        Assert.True(game.Host.Audio.Muted);
        Assert.Equal(0, SoundSetting(game));
        Assert.Equal("Wyłączony", game.Find("soundToggle").Find("label")!.Require<TextElement>().Text);
        for (var i = 0; i < 3; i++) game.Click("volumeDown");
        game.Host.Step();
        Assert.Equal(0.7f, game.Host.Audio.Volume, 3);
        Assert.Equal("70%", game.Get<TextElement>("volumeValue").Text);

        game.Start();
        game.AdvanceToRestingMenu();
        Assert.Equal(0.7f, game.Host.Audio.Volume, 3);
        Assert.True(game.Host.Audio.Muted);
        for (var i = 0; i < 12; i++) DesktopControlsOf(game).StepVolume(-1);
        Assert.Equal(0f, game.Host.Audio.Volume);
        Assert.Equal(0, new DesktopSettingsFile(game.DataFolder, game.Host.Log).Load().Volume);
    }

    [Fact]
    public void A_damaged_settings_file_gives_full_volume_and_is_written_whole_again()
    {
        var game = BootedGame.Prepare();
        using var _ = game;
        Directory.CreateDirectory(game.DataFolder);
        File.WriteAllText(Path.Combine(game.DataFolder, DesktopSettingsFile.FileName), "{ \"Volume\": 3, \"X\": ");
        game.Start();
        game.AdvanceToRestingMenu();
        Assert.Equal(1f, game.Host.Audio.Volume);
        Assert.Contains(game.Log, l => l.Contains("could not be read", StringComparison.Ordinal));
        DesktopControlsOf(game).StepVolume(-1);
        Assert.Equal(9, new DesktopSettingsFile(game.DataFolder, game.Host.Log).Load().Volume);
    }

    private static Scripts.Desktop.DesktopControls DesktopControlsOf(BootedGame game) =>
        game.Find(Scripts.Desktop.InputMode.ObjectName).Require<Scripts.Desktop.DesktopControls>();
}
