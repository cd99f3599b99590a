using System.Numerics;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Hosts;
using Zapadnia.Engine.Physics;
using Zapadnia.Engine.Tests.Support;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Engine.Tests;

/// <summary>Covers (game over, loader, pause) over a button and a bundle: the press must not pass through.</summary>
public class PointerBlockingTests
{
    private sealed class Scene
    {
        public Recorder Bundle = null!;
        public Button Button = null!;
        public ScreenObject Cover = null!;
        public Panel CoverPanel = null!;
        public int Presses;
    }

    /// <summary>A bundle at the origin in layer 1, a button over it in layer 0, a full-screen cover in layer 2.</summary>
    private static (HeadlessHost, Scene) Build()
    {
        var scene = new Scene();
        var host = Support.Hosts.With(rt =>
        {
            var bundle = rt.CreateObject("money0");
            bundle.SortingLayer = 1;
            bundle.Add(new TouchArea { BoxSize = new Vector2(1f, 1f), IsSensor = true });
            scene.Bundle = bundle.Add(new Recorder());

            var ui = rt.CreateObject("ui");
            ui.Add(new Canvas());
            var button = ui.CreateChild("button");
            button.LocalPosition = new Vector2(300f, 0f);
            button.Size = new Vector2(1000f, 200f);
            scene.Button = button.Add(new Button());
            scene.Button.AddListener(() => scene.Presses++);

            var covers = rt.CreateObject("covers");
            covers.Add(new Canvas());
            covers.SortingLayer = 2;
            scene.Cover = covers.CreateChild("gameOver");
            scene.Cover.Size = new Vector2(Canvas.LayoutWidth, Canvas.LayoutHeight);
            scene.Cover.BlocksPointer = true;
            scene.CoverPanel = scene.Cover.Add(new Panel());
            scene.Cover.Add(new Image());
        });
        host.Step();
        return (host, scene);
    }

    private static readonly Vector2 OnButtonOnly = new(5f, 0f);

    [Fact]
    public void A_cover_takes_presses_and_hover_from_the_button_and_the_bundle_below_it()
    {
        var (host, scene) = Build();
        using var _ = host;
        host.PointAtWorld(OnButtonOnly);
        host.Step();
        Assert.False(scene.Button.IsHovered);
        host.TapAtWorld(OnButtonOnly);
        host.TapAtWorld(Vector2.Zero);
        Assert.Equal(0, scene.Presses);
        Assert.Equal(0, scene.Bundle.Count("pressed"));
        Assert.False(host.IsClickable(scene.Button.Object));
    }

    [Theory]
    [InlineData("switched off")]
    [InlineData("faded out")]
    [InlineData("no longer blocking")]
    public void A_cover_that_is_not_there_lets_the_pointer_through(string state)
    {
        var (host, scene) = Build();
        using var _ = host;
        switch (state)
        {
            case "switched off": scene.Cover.SetActive(false); break;
            case "faded out": scene.CoverPanel.Opacity = 0f; break;
            default: scene.Cover.BlocksPointer = false; break;
        }
        host.PointAtWorld(OnButtonOnly);
        host.Step();
        Assert.True(scene.Button.IsHovered);
        host.TapAtWorld(OnButtonOnly);
        Assert.Equal(1, scene.Presses);

        // The bundle is drawn above the button, so it takes the press where they overlap.
        host.TapAtWorld(Vector2.Zero);
        Assert.Equal(1, scene.Presses);
        Assert.Equal(1, scene.Bundle.Count("pressed"));
    }

    [Fact]
    public void A_bundle_drawn_above_a_cover_still_takes_its_press()
    {
        var (host, scene) = Build();
        using var _ = host;
        scene.Bundle.Object.SortingLayer = 3;
        host.TapAtWorld(Vector2.Zero);
        Assert.Equal(1, scene.Bundle.Count("pressed"));
        Assert.Equal(1, scene.Bundle.Count("released"));
    }

    [Fact]
    public void A_button_drawn_above_the_bundle_takes_the_press_for_itself()
    {
        var (host, scene) = Build();
        using var _ = host;
        scene.Cover.SetActive(false);
        scene.Button.Object.Parent!.SortingLayer = 5;
        host.TapAtWorld(Vector2.Zero);
        Assert.Equal(1, scene.Presses);
        Assert.Equal(0, scene.Bundle.Count("pressed"));
    }
}
