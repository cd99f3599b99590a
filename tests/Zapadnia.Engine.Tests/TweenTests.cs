using System.Numerics;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Tests.Support;
using Zapadnia.Engine.Tweening;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Engine.Tests;

public class TweenTests
{
    private static (Engine.Hosts.HeadlessHost Host, ScreenObject Panel) Setup(float opacity = 0f)
    {
        ScreenObject? panel = null;
        var host = Support.Hosts.With(rt =>
        {
            panel = rt.CreateObject("panel");
            panel.Add(new Panel { Opacity = opacity });
        });
        return (host, panel!);
    }

    [Theory]
    // A fade from 0 to 1 over 1 s, sampled on 0.1 s frames.
    [InlineData(Easing.Linear, 0.3f, 0.3f)]
    [InlineData(Easing.Linear, 0.5f, 0.5f)]
    [InlineData(Easing.EaseOutSine, 0.3f, 0.45399f)]
    [InlineData(Easing.EaseOutSine, 0.5f, 0.70711f)]
    [InlineData(Easing.EaseOutSine, 0.9f, 0.98769f)]
    public void Fade_follows_its_easing_curve(Easing easing, float at, float expected)
    {
        var (host, panel) = Setup();
        using var _ = host;
        host.Runtime.Tweens.Fade(panel, 1f, 1f, easing: easing);
        host.Advance(at, frame: 0.1f);
        Assert.Equal(expected, panel.Require<Panel>().Opacity, 3);
    }

    [Fact]
    public void Start_value_is_read_when_the_delay_ends_not_when_the_tween_is_made()
    {
        var (host, panel) = Setup(opacity: 0f);
        using var _ = host;
        host.Runtime.Tweens.Fade(panel, 0f, 1f, delay: 0.5f);
        panel.Require<Panel>().Opacity = 0.8f;
        host.Advance(1.0f, frame: 0.1f);
        // Half way through: from 0.8 (read at 0.5 s) to 0 -> 0.4.
        Assert.Equal(0.4f, panel.Require<Panel>().Opacity, 3);
    }

    [Fact]
    public void Zero_duration_takes_effect_at_once_and_completes_in_the_same_call()
    {
        var (host, panel) = Setup();
        using var _ = host;
        var completed = false;
        host.Runtime.Tweens.Fade(panel, 1f, 0f, onComplete: () => completed = true);
        Assert.Equal(1f, panel.Require<Panel>().Opacity);
        Assert.True(completed);
    }

    [Fact]
    public void Delay_holds_the_value_and_completion_runs_once_at_the_end()
    {
        var (host, panel) = Setup();
        using var _ = host;
        var completions = 0;
        host.Runtime.Tweens.Fade(panel, 1f, 0.2f, delay: 0.3f, onComplete: () => completions++);
        host.Advance(0.3f, frame: 0.05f);
        Assert.Equal(0f, panel.Require<Panel>().Opacity, 3);
        host.Advance(0.1f, frame: 0.05f);
        Assert.Equal(0.5f, panel.Require<Panel>().Opacity, 3);
        host.Advance(0.5f, frame: 0.05f);
        Assert.Equal(1f, panel.Require<Panel>().Opacity);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Stopping_every_tween_of_an_object_leaves_it_where_it_is_and_skips_completion()
    {
        var (host, panel) = Setup();
        using var _ = host;
        var completed = false;
        host.Runtime.Tweens.MoveLocalX(panel, 100f, 1f, onComplete: () => completed = true);
        host.Runtime.Tweens.ScaleY(panel, 3f, 1f);
        host.Advance(0.5f, frame: 0.1f);
        host.Runtime.Tweens.StopAll(panel);
        host.Advance(1f, frame: 0.1f);
        Assert.Equal(50f, panel.LocalX, 2);
        Assert.Equal(2f, panel.LocalScale.Y, 2);
        Assert.False(completed);
        Assert.False(host.Runtime.Tweens.IsTweening(panel));
    }

    [Theory]
    [InlineData(TweenProperty.LocalX, 40f)]
    [InlineData(TweenProperty.WorldX, 4f)]
    [InlineData(TweenProperty.WorldY, -2f)]
    [InlineData(TweenProperty.ScaleX, 2f)]
    [InlineData(TweenProperty.ScaleY, 0.5f)]
    public void Each_property_reaches_its_target(TweenProperty property, float target)
    {
        var (host, panel) = Setup();
        using var _ = host;
        host.Runtime.Tweens.Run(panel, property, target, 0.25f);
        host.Advance(0.5f);
        var value = property switch
        {
            TweenProperty.LocalX => panel.LocalX,
            TweenProperty.WorldX => panel.WorldPosition.X,
            TweenProperty.WorldY => panel.WorldPosition.Y,
            TweenProperty.ScaleX => panel.LocalScale.X,
            _ => panel.LocalScale.Y,
        };
        Assert.Equal(target, value, 4);
    }

    [Fact]
    public void Fading_an_object_with_a_panel_and_an_image_fades_the_panel()
    {
        ScreenObject? element = null;
        using var host = Support.Hosts.With(rt =>
        {
            element = rt.CreateObject("element");
            element.Add(new Image { Opacity = 1f });
            element.Add(new Panel { Opacity = 1f });
        });
        host.Runtime.Tweens.Fade(element!, 0f, 0f);
        Assert.Equal(0f, element!.Require<Panel>().Opacity);
        Assert.Equal(1f, element.Require<Image>().Opacity);
    }

    [Fact]
    public void World_moves_work_under_a_canvas_in_world_units()
    {
        ScreenObject? child = null;
        using var host = Support.Hosts.With(rt =>
        {
            var canvas = rt.CreateObject("canvas");
            canvas.Add(new Canvas());
            child = canvas.CreateChild("child");
            child.LocalPosition = new Vector2(216f, 0f);
        });
        Assert.Equal(2f, child!.WorldPosition.X, 4);
        host.Runtime.Tweens.MoveX(child, 3f, 0f);
        Assert.Equal(324f, child.LocalX, 2);
    }

    [Fact]
    public void A_named_fade_fades_that_element_only_and_stopping_the_object_stops_it()
    {
        ScreenObject? button = null;
        using var host = Support.Hosts.With(rt =>
        {
            button = rt.CreateObject("button");
            button.Add(new TextElement { Text = "Dalej" });
            button.Add(new Image());
        });
        var image = button!.Require<Image>();
        host.Runtime.Tweens.Fade(image, 0f, 1f);
        host.Advance(0.5f);
        Assert.Equal(0.5f, image.Opacity, 2);
        Assert.Equal(1f, button.Require<TextElement>().Opacity);
        Assert.True(host.Runtime.Tweens.IsTweening(button));

        host.Runtime.Tweens.StopAll(button);
        host.Advance(1f);
        Assert.Equal(0.5f, image.Opacity, 2);
        Assert.False(host.Runtime.Tweens.IsTweening(button));
    }

    [Theory]
    [InlineData("text", "text")]
    [InlineData("sprite", "sprite")]
    [InlineData("text,image", null)]
    [InlineData("", null)]
    public void Fading_an_object_without_a_panel_fades_its_only_element_and_refuses_to_guess(string elements, string? faded)
    {
        ScreenObject? element = null;
        using var host = Support.Hosts.With(rt =>
        {
            element = rt.CreateObject("element");
            foreach (var kind in elements.Split(',', StringSplitOptions.RemoveEmptyEntries))
                element.Add<Component>(kind switch
                {
                    "text" => new TextElement(),
                    "image" => new Image(),
                    _ => new Rendering.Sprite(),
                });
        });
        if (faded is null)
        {
            Assert.Throws<InvalidOperationException>(() => host.Runtime.Tweens.Fade(element!, 0f, 0f));
            return;
        }
        host.Runtime.Tweens.Fade(element!, 0f, 0f);
        Assert.Equal(0f, element!.Components.OfType<IHasOpacity>().Single().Opacity);
    }
}
