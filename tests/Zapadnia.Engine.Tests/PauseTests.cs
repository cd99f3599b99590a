using System.Numerics;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Physics;
using Zapadnia.Engine.Tests.Support;
using Zapadnia.Engine.Timing;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Engine.Tests;

/// <summary>A pause freezes the round (clock, sequences, tweens, physics, presses on bundles) but not the pause panel.</summary>
public class PauseTests
{
    private sealed class Ticker : Component
    {
        public float GameSeconds;
        public float RealSeconds;
        public int Steps;

        protected internal override void OnFrame()
        {
            GameSeconds += Runtime.Clock.DeltaTime;
            RealSeconds += Runtime.Clock.UnscaledDeltaTime;
        }

        public IEnumerator<Wait?> Count()
        {
            while (true)
            {
                Steps++;
                yield return Wait.ForSeconds(0.5f);
            }
        }
    }

    [Fact]
    public void While_paused_game_time_stands_still_and_only_buttons_take_the_pointer()
    {
        Ticker? ticker = null;
        ScreenObject? bundle = null, fader = null, resume = null;
        Recorder? bundleCalls = null;
        using var host = Support.Hosts.With(rt =>
        {
            ticker = rt.CreateObject("ticker").Add(new Ticker());
            bundle = rt.CreateObject("money0");
            bundle.LocalPosition = new Vector2(0f, 3f);
            bundle.Add(new PhysicsBody { Kind = BodyKind.Dynamic });
            bundle.Add(new TouchArea { BoxSize = Vector2.One });
            bundleCalls = bundle.Add(new Recorder());
            fader = rt.CreateObject("question");
            fader.Add(new Panel { Opacity = 0f });
            var ui = rt.CreateObject("pausePanel");
            ui.Add(new Canvas());
            ui.SortingLayer = 5;
            resume = ui.CreateChild("resume");
            resume.LocalPosition = new Vector2(600f, 0f);
            resume.Size = new Vector2(200f, 100f);
            resume.Add(new Button()).AddListener(() => rt.Paused = false);
        });
        host.Step();
        ticker!.StartSequence(ticker.Count());
        host.Runtime.Tweens.Fade(fader!, 1f, 2f);
        host.Advance(0.25f);

        host.Runtime.Paused = true;
        var time = host.Runtime.Clock.Time;
        var y = bundle!.WorldPosition.Y;
        var opacity = fader!.Require<Panel>().Opacity;
        var (game, steps) = (ticker.GameSeconds, ticker.Steps);
        host.Advance(2f);
        host.TapAtWorld(bundle.WorldPosition);

        Assert.Equal(time, host.Runtime.Clock.Time);
        Assert.Equal(0f, host.Runtime.Clock.DeltaTime);
        Assert.Equal(y, bundle.WorldPosition.Y);
        Assert.Equal(opacity, fader.Require<Panel>().Opacity);
        Assert.Equal((game, steps), (ticker.GameSeconds, ticker.Steps));
        Assert.InRange(ticker.RealSeconds, 2.2f, 2.4f);
        Assert.Equal(0, bundleCalls!.Count("pressed"));
        Assert.Equal([true], host.Audio.Pauses);

        // The pause panel's button still works, and everything goes on from where it stood.
        host.Click(resume!);
        Assert.False(host.Runtime.Paused);
        Assert.Equal([true, false], host.Audio.Pauses);
        host.Advance(0.5f);
        Assert.Equal(steps + 1, ticker.Steps);
        Assert.True(bundle.WorldPosition.Y < y);
        Assert.True(fader.Require<Panel>().Opacity > opacity);
    }

    [Fact]
    public void Volume_and_mute_are_kept_by_the_recording_output()
    {
        using var host = Support.Hosts.With(_ => { });
        host.Runtime.Audio.Volume = 1.4f;
        Assert.Equal(1f, host.Audio.Volume);
        host.Runtime.Audio.Volume = 0.25f;
        host.Runtime.Audio.Muted = true;
        Assert.Equal((0.25f, true), (host.Audio.Volume, host.Audio.Muted));
    }
}
