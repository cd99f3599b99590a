using System.Numerics;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Rendering;
using Zapadnia.Engine.Tests.Support;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Engine.Tests;

/// <summary>Bars that shrink towards one end, and panels whose rims keep their size.</summary>
public class AnchorAndSliceTests
{
    [Fact]
    public void A_left_anchored_bar_shrinks_towards_its_left_end_and_its_button_box_follows()
    {
        ScreenObject? bar = null;
        var presses = 0;
        using var host = Support.Hosts.With(rt =>
        {
            var ui = rt.CreateObject("ui");
            ui.Add(new Canvas());
            bar = ui.CreateChild("timeBar");
            bar.LocalPosition = new Vector2(-540f, 0f);
            bar.Size = new Vector2(1080f, 54f);
            bar.Add(new Image { Pivot = new Vector2(0f, 0.5f) });
            bar.Add(new Button()).AddListener(() => presses++);
        });
        host.Step();
        Assert.Equal(-5f, bar!.WorldRect.Min.X, 4);
        Assert.Equal(5f, bar.WorldRect.Max.X, 4);

        bar.Size = bar.Size with { X = 540f };
        Assert.Equal(-5f, bar.WorldRect.Min.X, 4);
        Assert.Equal(0f, bar.WorldRect.Max.X, 4);
        Assert.Equal(-0.25f, bar.WorldRect.Min.Y, 4);

        host.TapAtWorld(new Vector2(0.5f, 0f));
        Assert.Equal(0, presses);
        host.TapAtWorld(new Vector2(-4.5f, 0f));
        Assert.Equal(1, presses);
    }

    [Theory]
    [InlineData(0f, 0.5f, -3f, -2f, 1f, 0f)]      // left end stays at the position
    [InlineData(1f, 0f, -7f, -1f, -3f, 1f)]       // right-bottom corner stays
    [InlineData(0.5f, 0.5f, -5f, -2f, -1f, 0f)]   // grows from its middle
    public void A_sprite_lies_with_its_pivot_on_the_position_and_grows_away_from_it(float px, float py, float minX, float minY, float maxX, float maxY)
    {
        ScreenObject? owner = null;
        using var host = Support.Hosts.With(rt =>
        {
            owner = rt.CreateObject("bar");
            owner.LocalPosition = new Vector2(-3f, -1f);
            owner.Add(new Sprite { Size = new Vector2(2f, 1f), Pivot = new Vector2(px, py) });
        });
        var sprite = owner!.Require<Sprite>();
        sprite.Size = new Vector2(4f, 2f);
        Assert.Equal((new Vector2(minX, minY), new Vector2(maxX, maxY)), sprite.WorldBounds);
    }

    public static TheoryData<string, int, float, float, float, float, string> Slices => new()
    {
        // name, picture size, border, box width, box height, pixels per picture pixel, expected "column widths | row heights"
        { "rim kept, middle stretched", 30, 10f, 100f, 40f, 1f, "10,80,10|10,20,10" },
        { "rim drawn twice as large", 30, 10f, 100f, 60f, 2f, "20,60,20|20,20,20" },
        { "box narrower than two rims", 30, 10f, 12f, 40f, 1f, "6,6|10,20,10" },
        { "no border: one stretched piece", 30, 0f, 100f, 40f, 1f, "100|40" },
        { "border past the picture's middle", 10, 8f, 100f, 40f, 1f, "4.5,91,4.5|4.5,31,4.5" },
    };

    [Theory]
    [MemberData(nameof(Slices))]
    public void Nine_slice_keeps_the_rim_and_stretches_the_middle(string name, int picture, float border, float width, float height, float unit, string expected)
    {
        Span<SliceCell> cells = stackalloc SliceCell[NineSlice.MaxCells];
        var count = NineSlice.Cut(picture, picture, border, width, height, unit, unit, cells);
        var all = cells[..count].ToArray();
        var columns = all.Where(c => c.Y == 0f).Select(c => c.Width.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var rows = all.Where(c => c.X == 0f).Select(c => c.Height.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(expected == $"{string.Join(",", columns)}|{string.Join(",", rows)}", name);
        // The pieces tile the box exactly; with room for the middle they use the whole picture.
        Assert.Equal(width * height, all.Sum(c => c.Width * c.Height), 3);
        if (count is 1 or 9) Assert.Equal(picture * picture, all.Sum(c => c.SourceWidth * c.SourceHeight), 3);
    }
}
