namespace Zapadnia.WindowTests;

/// <summary>The banner that tells the player the progress of this run cannot be saved.</summary>
public class SaveNoticeTests
{
    private static bool IsGold((byte R, byte G, byte B) p) => p.R > 200 && p.G > 150 && p.B < 120;

    private static bool IsInk((byte R, byte G, byte B) p) => p.R < 30 && p.G < 30 && p.B < 50;

    [Fact]
    public void A_run_that_cannot_save_shows_the_notice_along_the_bottom_and_a_run_that_can_does_not()
    {
        var blocked = Png.Load(WindowRun.Capture("save-notice", 1280, 720, 0.5)[0.5]);
        var saving = Png.Load(WindowRun.Capture("proof", 1280, 720, 0.5)[0.5]);

        // The strip: dark ink across most of the width, with a line of gold letters in it.
        Assert.True(blocked.Count(0.15, 0.92, 0.85, 1.0, IsInk) > 1280 * 720 / 60, "dark strip");
        Assert.True(blocked.Count(0.15, 0.92, 0.85, 1.0, IsGold) > 1280 * 720 / 1500, "gold text in the strip");
        Assert.Equal(0, blocked.Count(0.0, 0.0, 1.0, 0.9, IsGold));

        Assert.Equal(0, saving.Count(0.0, 0.92, 1.0, 1.0, IsGold));
        Assert.Equal(0, saving.Count(0.15, 0.92, 0.85, 1.0, IsInk));
    }
}
