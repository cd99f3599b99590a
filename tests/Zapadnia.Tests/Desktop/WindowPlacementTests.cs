using Zapadnia.Desktop;
using Zapadnia.Engine.Platform;

namespace Zapadnia.Tests.Desktop;

/// <summary>Where the window opens, and how its place is kept as it changes.</summary>
public sealed class WindowPlacementTests
{
    private static readonly WindowBounds Main = new(0, 0, 1920, 1080);
    private static readonly WindowBounds Right = new(1920, 0, 2560, 1440);

    [Theory]
    [InlineData(1920, 1080, 192, 108, 1536, 864)]
    [InlineData(1280, 1024, 128, 224, 1024, 576)]
    // Ultra-wide: the height limits it.
    [InlineData(3440, 1440, 696, 144, 2048, 1152)]
    public void The_first_window_is_80_percent_of_the_display_at_16_to_9_centred(int w, int h, int x, int y, int width, int height)
    {
        var first = WindowPlacement.Restore(new DesktopSettings(), [new WindowBounds(0, 0, w, h)]);
        Assert.Equal(new WindowBounds(x, y, width, height), first);
    }

    public static TheoryData<string, DesktopSettings, WindowBounds> Saved => new()
    {
        { "kept as it was", new() { X = 100, Y = 50, Width = 1280, Height = 720 }, new(100, 50, 1280, 720) },
        { "kept on the second display", new() { X = 2200, Y = 300, Width = 1600, Height = 900 }, new(2200, 300, 1600, 900) },
        { "partly off the right edge moved back in", new() { X = 1500, Y = 900, Width = 1280, Height = 720 }, new(640, 360, 1280, 720) },
        { "bigger than its display shrunk to it", new() { X = -50, Y = -40, Width = 2400, Height = 1400 }, new(0, 0, 1920, 1080) },
        { "on a display now gone placed on the main one", new() { X = 5000, Y = 200, Width = 1280, Height = 720 }, new(640, 200, 1280, 720) },
        { "no size saved gives the first window", new() { X = 10, Y = 10 }, new(192, 108, 1536, 864) },
    };

    [Theory]
    [MemberData(nameof(Saved))]
    public void A_saved_window_is_restored_on_a_display_that_exists(string why, DesktopSettings saved, WindowBounds expected)
    {
        var displays = why.Contains("second", StringComparison.Ordinal) ? new[] { Main, Right } : new[] { Main };
        Assert.Equal(expected, WindowPlacement.Restore(saved, displays));
    }

    [Fact]
    public void The_keeper_writes_a_change_once_it_has_held_still_and_the_rest_at_the_end()
    {
        var folder = Directory.CreateTempSubdirectory("zapadnia-window-").FullName;
        try
        {
            var file = new DesktopSettingsFile(folder, new MemoryLog());
            file.Update(s => s with { Volume = 4 });
            var keeper = new WindowKeeper(file, file.Load());
            // A drag of the window's edge: a new size every frame, nothing written meanwhile.
            for (var frame = 0; frame < 30; frame++)
                keeper.Note(new WindowBounds(100, 100, 1200 + frame, 700), false, frame / 60.0);
            Assert.Null(file.Load().Width);
            keeper.Note(new WindowBounds(100, 100, 1229, 700), false, 1.2);
            Assert.Equal((1229, 4), (file.Load().Width, file.Load().Volume));

            keeper.Note(new WindowBounds(100, 100, 1229, 700), true, 1.3);
            keeper.Save();
            Assert.True(file.Load().FullScreen);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
