using System.Numerics;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Hosts;
using Zapadnia.Engine.Rendering;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Game;

namespace Zapadnia.Tests.Content;

/// <summary>
/// Every picture the screens show, on the shipped content, against the size it is drawn at on a 1920×1080
/// screen: more than twice as small as drawn is blurry, more than twice as large is wasted memory.
/// Nine-sliced pictures stretch by design and only have to be no thicker than twice their box.
/// </summary>
public class PictureSizeTests
{
    private const float PixelsPerWorldUnit = 108f;

    [Fact]
    public void Every_picture_on_the_boot_menu_and_game_screens_is_drawn_within_twice_its_size()
    {
        var data = Path.Combine(Path.GetTempPath(), "zapadnia-picture-sizes", Guid.NewGuid().ToString("N"));
        using var host = new HeadlessHost(new HeadlessOptions
        {
            Screens = GameScreens.All(),
            ContentFolder = Path.Combine(AppContext.BaseDirectory, "Content"),
            DataFolder = data,
            ScreenWidth = 1920,
            ScreenHeight = 1080,
        });
        var problems = new List<string>();
        var seen = new HashSet<string>();
        host.Advance(0.5f);
        Measure(host.Runtime, problems, seen);
        // The boot screen hands over to the menu by itself.
        host.Advance(1.5f);
        Assert.Equal(GameScreens.Menu, host.Runtime.Screens.Current);
        Measure(host.Runtime, problems, seen);
        host.Runtime.Screens.Load(GameScreens.Game);
        host.Advance(3f);
        Assert.NotNull(GameScene.Instance);
        Measure(host.Runtime, problems, seen);

        Assert.True(seen.Count > 40, $"only {seen.Count} pictures were found on the screens");
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    private static void Measure(Runtime runtime, List<string> problems, HashSet<string> seen)
    {
        foreach (var root in runtime.Roots)
            foreach (var image in root.GetAllInChildren<Image>())
            {
                if (image.Picture is null) continue;
                var drawn = image.Object.Size * Abs(image.Object.WorldScale) * PixelsPerWorldUnit;
                Check(image.Picture, drawn, image.SliceBorder > 0f, image.Object.Name, problems, seen);
            }
        foreach (var root in runtime.Roots)
            foreach (var sprite in root.GetAllInChildren<Sprite>())
            {
                if (sprite.Picture is null) continue;
                var drawn = Abs(sprite.DrawnSize) * PixelsPerWorldUnit;
                Check(sprite.Picture, drawn, sprite.SliceBorder > 0f, sprite.Object.Name, problems, seen);
            }
    }

    private static Vector2 Abs(Vector2 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y));

    private static void Check(Picture picture, Vector2 drawn, bool sliced, string element, List<string> problems, HashSet<string> seen)
    {
        seen.Add(picture.Path);
        // Boxes sized only when shown (a focus ring before it has something to ring) are not drawn yet.
        if (drawn.X < 16f || drawn.Y < 16f) return;
        var wide = picture.Width / drawn.X;
        var tall = picture.Height / drawn.Y;
        // A nine-sliced bar grows along its length from a square: only its thickness must fit.
        var tooLarge = (!sliced && wide > 2f) || tall > 2f;
        var tooSmall = !sliced && (wide < 0.5f || tall < 0.5f);
        if (tooLarge || tooSmall)
            problems.Add($"{picture.Path} ({picture.Width}×{picture.Height}) drawn at {drawn.X:0}×{drawn.Y:0} by '{element}'");
    }
}
