using System.Numerics;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Physics;
using Zapadnia.Engine.Tests.Support;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Engine.Tests;

public class PointerTests
{
    private sealed class Scene
    {
        public Recorder Bundle = null!;
        public Button Button = null!;
        public Panel ButtonPanel = null!;
        public int Presses;
    }

    private static (Engine.Hosts.HeadlessHost, Scene) Build()
    {
        var scene = new Scene();
        var host = Support.Hosts.With(rt =>
        {
            var bundle = rt.CreateObject("money0");
            bundle.Add(new TouchArea { BoxSize = new Vector2(1f, 1f), IsSensor = true });
            scene.Bundle = bundle.Add(new Recorder());

            var canvas = rt.CreateObject("canvas");
            canvas.Add(new Canvas());
            var panel = canvas.CreateChild("panel");
            scene.ButtonPanel = panel.Add(new Panel());
            var button = panel.CreateChild("button");
            button.LocalPosition = new Vector2(540f, 0f);
            button.Size = new Vector2(200f, 100f);
            button.Add(new Image());
            scene.Button = button.Add(new Button());
            scene.Button.AddListener(() => scene.Presses++);
        });
        host.Step();
        return (host, scene);
    }

    [Fact]
    public void Press_and_release_reach_the_touch_area_that_was_pressed_even_if_released_elsewhere()
    {
        var (host, scene) = Build();
        using var _ = host;
        host.PressAtWorld(Vector2.Zero);
        host.ReleaseAtWorld(new Vector2(-4f, 3f));
        Assert.Equal(1, scene.Bundle.Count("pressed"));
        Assert.Equal(1, scene.Bundle.Count("released"));
    }

    [Fact]
    public void A_button_press_runs_listeners_on_release_over_it()
    {
        var (host, scene) = Build();
        using var _ = host;
        host.Click(scene.Button.Object);
        Assert.Equal(1, scene.Presses);

        // Going down on the button and coming up elsewhere is no press.
        host.PressAtWorld(scene.Button.Object.WorldPosition);
        Assert.True(scene.Button.IsHeld);
        host.ReleaseAtWorld(Vector2.Zero);
        Assert.Equal(1, scene.Presses);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("faded out")]
    [InlineData("switched off")]
    public void A_button_the_player_cannot_use_ignores_the_pointer(string state)
    {
        var (host, scene) = Build();
        using var _ = host;
        switch (state)
        {
            case "disabled": scene.Button.Interactable = false; break;
            case "faded out": scene.ButtonPanel.Opacity = 0f; break;
            default: scene.ButtonPanel.Object.SetActive(false); break;
        }
        host.Click(scene.Button.Object);
        Assert.Equal(0, scene.Presses);
        Assert.False(host.IsClickable(scene.Button.Object));
    }

    [Fact]
    public void A_button_over_a_touch_area_takes_the_press_for_itself()
    {
        var (host, scene) = Build();
        using var _ = host;
        scene.Button.Object.LocalPosition = Vector2.Zero;
        host.Click(scene.Button.Object);
        Assert.Equal(1, scene.Presses);
        Assert.Equal(0, scene.Bundle.Count("pressed"));
    }
}
