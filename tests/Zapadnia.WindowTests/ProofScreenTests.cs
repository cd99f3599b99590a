
namespace Zapadnia.WindowTests;

public class ProofScreenTests
{
    private static bool IsGold((byte R, byte G, byte B) p) => p.R > 200 && p.G > 150 && p.B < 120;
    private static bool IsGreen((byte R, byte G, byte B) p) => p.G > 130 && p.R < 110 && p.B < 110;
    private static bool IsCream((byte R, byte G, byte B) p) => p.R > 200 && p.G > 200 && p.B > 170;
    private static bool IsRed((byte R, byte G, byte B) p) => p.R > 180 && p.G < 90 && p.B < 90;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_card_fades_in_the_text_shows_and_the_bundle_falls_onto_the_floor(int width, int height)
    {
        // The card fades in from 1 s to 2 s: a first frame drawn late on a busy machine still finds it (nearly) clear.
        var shots = WindowRun.Capture("proof", width, height, 0.1, 2.5);
        var early = Png.Load(shots[0.1]);
        var late = Png.Load(shots[2.5]);
        Assert.Equal((width, height), (late.Width, late.Height));

        // The card region: studio blue while the card is still transparent, dark ink once it has faded in.
        // Studio blue is 69 in the blue channel, the card over it 43.
        var cardBefore = early.Mean(0.15, 0.14, 0.25, 0.2);
        var cardAfter = late.Mean(0.15, 0.14, 0.25, 0.2);
        Assert.True(cardBefore.B >= 55 && cardAfter.B <= 46, $"card blue {cardBefore.B:0} -> {cardAfter.B:0}");

        Assert.True(late.Count(0.3, 0.15, 0.7, 0.3, IsGold) > width * height / 400, "gold title");
        Assert.True(late.Count(0.2, 0.33, 0.8, 0.42, IsCream) > width * height / 1000, "Polish line");
        Assert.Equal(0, early.Count(0.3, 0.15, 0.7, 0.3, IsGold));

        // The bundle starts high and ends resting just above the floor.
        Assert.True(early.Count(0.4, 0.1, 0.6, 0.5, IsGreen) > 0, "bundle high at first");
        Assert.True(late.Count(0.4, 0.74, 0.6, 0.85, IsGreen) > width * height / 1000, "bundle on the floor");
    }

    [Fact]
    public void Every_Polish_letter_is_drawn_with_its_diacritic()
    {
        var shot = Png.Load(WindowRun.Capture("glyphs", 1280, 720, 0.3)[0.3]);
        static bool Ink((byte R, byte G, byte B) p) => p.R > 128;
        for (var i = 0; i < GlyphSheet.Polish.Length; i++)
        {
            var (a0, b0, a1, b1) = GlyphSheet.CellRect(i, 0);
            var (c0, d0, c1, d1) = GlyphSheet.CellRect(i, 1);
            var polish = shot.Count(a0, b0, a1, b1, Ink);
            var plain = shot.Count(c0, d0, c1, d1, Ink);
            Assert.True(polish > 50, $"'{GlyphSheet.Polish[i]}' drew nothing");
            Assert.True(Math.Abs(polish - plain) > plain * 0.04, $"'{GlyphSheet.Polish[i]}' looks like '{GlyphSheet.Base[i]}' ({polish} vs {plain} px)");
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_resting_bundle_lies_between_two_ui_layers_and_the_time_bar_runs_out_towards_its_left_end(int width, int height)
    {
        var shots = WindowRun.Capture("proof", width, height, 0.1, 2.5);
        var early = Png.Load(shots[0.1]);
        var late = Png.Load(shots[2.5]);

        // The bundle rests at x 0.466–0.534, y 0.795–0.845 of the view; the plate behind spans x 0.396–0.604,
        // the stripe in front x 0.4948–0.5052.
        Assert.True(late.Count(0.497, 0.8, 0.503, 0.84, IsRed) > 0.8 * late.Count(0.497, 0.8, 0.503, 0.84, _ => true), "stripe over the bundle");
        Assert.True(late.Count(0.47, 0.8, 0.49, 0.84, IsGreen) > 0.8 * late.Count(0.47, 0.8, 0.49, 0.84, _ => true), "bundle over the plate");
        Assert.True(late.Count(0.41, 0.77, 0.45, 0.87, IsCream) > 0.8 * late.Count(0.41, 0.77, 0.45, 0.87, _ => true), "plate beside the bundle");

        // The bar keeps its left end at x 0.083 and its right end runs from 0.9 towards 0.22 in 2.4 s.
        Assert.True(early.Count(0.09, 0.05, 0.2, 0.062, IsGold) > 0 && late.Count(0.09, 0.05, 0.2, 0.062, IsGold) > 0, "left end stays");
        Assert.Equal(0, late.Count(0.02, 0.05, 0.075, 0.062, IsGold));
        Assert.True(early.Count(0.5, 0.05, 0.85, 0.062, IsGold) > width * height / 2000, "bar full at first");
        Assert.Equal(0, late.Count(0.3, 0.05, 0.85, 0.062, IsGold));
    }
}
