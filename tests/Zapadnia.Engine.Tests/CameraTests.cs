using System.Numerics;
using Zapadnia.Engine.Rendering;

namespace Zapadnia.Engine.Tests;

public class CameraTests
{
    [Theory]
    // window, view size inside the letterbox, view offset
    [InlineData(1280, 720, 1280, 720, 0, 0)]
    [InlineData(1920, 1080, 1920, 1080, 0, 0)]
    [InlineData(1000, 1000, 1000, 562, 0, 219)]   // letterbox bars top and bottom
    [InlineData(2560, 1080, 1920, 1080, 320, 0)]  // pillarbox bars left and right
    public void The_view_is_the_largest_16_by_9_rectangle_centred_in_the_window(int w, int h, int viewW, int viewH, int x, int y)
    {
        var camera = new Camera();
        camera.SetWindowSize(w, h);
        Assert.Equal((viewW, viewH, x, y), (camera.ScreenWidth, camera.ScreenHeight, camera.ViewX, camera.ViewY));
    }

    [Fact]
    public void Screen_and_world_convert_both_ways_with_10_units_of_height()
    {
        var camera = new Camera();
        camera.SetWindowSize(2560, 1080);
        Assert.Equal(new Vector2(0f, 0f), camera.ScreenToWorld(new Vector2(1280f, 540f)));
        Assert.Equal(5f, camera.ScreenToWorld(new Vector2(1280f, 0f)).Y, 4);
        Assert.Equal(-camera.WorldWidth / 2f, camera.ScreenToWorld(new Vector2(320f, 540f)).X, 4);
        var round = camera.WorldToScreen(camera.ScreenToWorld(new Vector2(777f, 123f)));
        Assert.Equal(777f, round.X, 2);
        Assert.Equal(123f, round.Y, 2);
    }
}
