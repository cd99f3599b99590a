using Zapadnia.Engine.Core;
using Zapadnia.Engine.Hosts;
using Zapadnia.Engine.Platform;
using Zapadnia.Engine.Screens;
using Zapadnia.Engine.Tests.Support;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Engine.Tests;

/// <summary>What the host hands the game besides the screen: random source, main-thread queue, window and cursor.</summary>
public class HostServicesTests
{
    private static HeadlessHost WithSeed(int seed) => new(new HeadlessOptions
    {
        Screens = new Dictionary<int, IScreenLayout> { [0] = new LambdaLayout(_ => { }) },
        DataFolder = Path.Combine(Path.GetTempPath(), "zapadnia-engine-tests"),
        Seed = seed,
    });

    private static int[] Draws(HeadlessHost host) => Enumerable.Range(0, 8).Select(_ => host.Runtime.Random.Next(1000)).ToArray();

    [Fact]
    public void The_same_seed_draws_the_same_numbers_and_another_seed_others()
    {
        using var a = WithSeed(7);
        using var b = WithSeed(7);
        using var c = WithSeed(8);
        var first = Draws(a);
        Assert.Equal(first, Draws(b));
        Assert.NotEqual(first, Draws(c));
    }

    [Fact]
    public void Posted_actions_run_on_the_next_frame_in_order_before_components_from_any_thread()
    {
        var order = new List<string>();
        Recorder? recorder = null;
        using var host = Support.Hosts.With(rt => recorder = rt.CreateObject("r").Add(new Recorder()));
        host.Step();
        recorder!.Calls.Clear();
        var threads = Enumerable.Range(0, 4).Select(t => new Thread(() =>
        {
            for (var i = 0; i < 100; i++) host.Runtime.Post(() => order.Add($"t{t}"));
        })).ToArray();
        foreach (var thread in threads) thread.Start();
        foreach (var thread in threads) thread.Join();
        host.Runtime.Post(() =>
        {
            order.Add($"frames before: {recorder.Count("frame")}");
            // Posted while draining: waits for the frame after.
            host.Runtime.Post(() => order.Add("later"));
        });
        Assert.Empty(order);

        host.Step();
        Assert.Equal(401, order.Count);
        Assert.Equal("frames before: 0", order[^1]);
        host.Step();
        Assert.Equal("later", order[^1]);
    }

    [Fact]
    public void Window_and_cursor_requests_are_recorded_headless()
    {
        using var host = Support.Hosts.With(_ => { });
        host.Runtime.Window.ToggleFullScreen();
        host.Runtime.Window.SetIcon("content/icon.png");
        host.Runtime.Cursor = CursorShape.Grab;
        Assert.True(host.Window.IsFullScreen);
        Assert.Equal("content/icon.png", host.Window.IconPath);
        Assert.Equal(1280, host.Runtime.Window.Bounds.Width);
        Assert.Equal(CursorShape.Grab, host.Runtime.Cursor);
    }

    [Fact]
    public void Component_lookup_among_children_goes_depth_first_and_sees_switched_off_children()
    {
        ScreenObject? button = null;
        using var host = Support.Hosts.With(rt =>
        {
            button = rt.CreateObject("button");
            var frame = button.CreateChild("frame");
            frame.SetActive(false);
            frame.CreateChild("label").Add(new TextElement { Text = "deep" });
            button.CreateChild("caption").Add(new TextElement { Text = "shallow" });
            button.Add(new Image());
        });
        Assert.Equal("deep", button!.GetInChildren<TextElement>()!.Text);
        Assert.Equal(["deep", "shallow"], button.GetAllInChildren<TextElement>().Select(t => t.Text));
        Assert.Same(button.Get<Image>(), button.GetInChildren<Image>());
        Assert.Null(button.GetInChildren<Button>());
    }
}
