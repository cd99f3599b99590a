using Zapadnia.Screens;
using Zapadnia.Scripts.Menu;
using Zapadnia.Tests.Support;

namespace Zapadnia.Tests.Menu;

/// <summary>The studio ambience under the menu: played when the menu comes up, again each time the clip ends, never with the sound off.</summary>
public sealed class AmbienceTests
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "Content", Sounds.Ambience + ".wav");

    private static BootedGame MenuWithAmbience(int isSound)
    {
        var game = BootedGame.Prepare();
        var sounds = Path.Combine(game.ContentFolder, "sounds");
        Directory.CreateDirectory(sounds);
        File.Copy(Shipped, Path.Combine(sounds, "ambience.wav"));
        game.Start();
        game.Execute("UPDATE Settings SET IsSound = ?;", isSound);
        game.AdvanceToRestingMenu();
        return game;
    }

    [Fact]
    public void The_ambience_starts_with_the_menu_and_starts_again_as_it_ends()
    {
        using var game = MenuWithAmbience(isSound: 1);
        var length = WaveLength.Seconds(Shipped);
        Assert.InRange(length, 10f, 20f);
        var first = Assert.Single(game.Host.Audio.Played, p => p.Path == Sounds.Ambience);

        game.Host.Advance(length + 0.1f);
        var plays = game.Host.Audio.Played.Where(p => p.Path == Sounds.Ambience).ToList();
        Assert.Equal(2, plays.Count);
        Assert.InRange(plays[1].Time - first.Time, length - 0.02, length + 0.05);
    }

    [Fact]
    public void With_the_sound_off_no_ambience_plays()
    {
        using var game = MenuWithAmbience(isSound: 0);
        game.Host.Advance(20f);
        Assert.DoesNotContain(game.Host.Audio.Played, p => p.Path == Sounds.Ambience);
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { (byte)'R', (byte)'I', (byte)'F', (byte)'F', 0, 0, 0, 0, (byte)'W', (byte)'A', (byte)'V', (byte)'E' })]
    public void A_file_that_is_not_a_whole_wave_lasts_nothing(byte[] bytes)
    {
        var file = Path.GetTempFileName();
        File.WriteAllBytes(file, bytes);
        try
        {
            Assert.Equal(0f, WaveLength.Seconds(file));
        }
        finally
        {
            File.Delete(file);
        }
    }
}
