using Zapadnia.Engine.Core;
using Zapadnia.Engine.Screens;
using Zapadnia.Engine.Tests.Support;

namespace Zapadnia.Engine.Tests;

public class ScreenTests
{
    private static (Engine.Hosts.HeadlessHost Host, Dictionary<int, Recorder?> Controllers) TwoScreens()
    {
        var controllers = new Dictionary<int, Recorder?>();
        var screens = new Dictionary<int, IScreenLayout>
        {
            [0] = new LambdaLayout(rt => controllers[0] = rt.CreateObject("first").Add(new Recorder())),
            [1] = new LambdaLayout(rt => controllers[1] = rt.CreateObject("second").Add(new Recorder())),
        };
        return (Support.Hosts.With(screens), controllers);
    }

    [Fact]
    public void Loading_at_once_replaces_the_screen_at_the_end_of_the_frame()
    {
        var (host, controllers) = TwoScreens();
        using var _ = host;
        host.Step();
        var load = host.Runtime.Screens.Load(1);
        Assert.False(load.IsDone);
        host.Step();
        Assert.True(load.IsDone);
        Assert.Equal(1, host.Runtime.Screens.Current);
        Assert.True(controllers[0]!.IsDestroyed);
        Assert.Contains("hidden@2", controllers[0]!.Calls);
        Assert.Null(host.Runtime.Find("first"));
        Assert.NotNull(host.Runtime.Find("second"));
    }

    [Fact]
    public void A_background_load_keeps_the_current_screen_running_until_the_new_one_is_ready()
    {
        var (host, controllers) = TwoScreens();
        using var _ = host;
        host.Step();
        var load = host.Runtime.Screens.LoadInBackground(1);
        Assert.False(load.IsDone);
        host.Step();
        Assert.True(load.IsDone);
        // The old controller got the frame in which the new screen was prepared, then went.
        Assert.Contains("frame@2", controllers[0]!.Calls);
        Assert.True(controllers[0]!.IsDestroyed);
        host.Step();
        Assert.Equal(["created@2", "shown@2", "started@3", "frame@3"], controllers[1]!.Calls);
    }

    [Fact]
    public void Objects_marked_to_survive_stay_across_screen_changes()
    {
        Recorder? resident = null;
        var screens = new Dictionary<int, IScreenLayout>
        {
            [0] = new LambdaLayout(rt =>
            {
                var boot = rt.CreateObject("boot");
                resident = boot.Add(new Recorder());
                boot.KeepAcrossScreens();
                rt.CreateObject("transient");
            }),
            [1] = new LambdaLayout(_ => { }),
        };
        using var host = Support.Hosts.With(screens);
        host.Runtime.Screens.Load(1);
        host.Step();
        host.Runtime.Screens.Load(0);
        host.Step();
        host.Runtime.Screens.Load(1);
        host.Step();
        Assert.False(resident!.IsDestroyed);
        Assert.Equal(1, resident.Count("created"));
        Assert.DoesNotContain(resident.Calls, c => c.StartsWith("hidden", StringComparison.Ordinal));
        Assert.Null(host.Runtime.Find("transient"));
    }

    [Fact]
    public void Creation_steps_run_after_the_whole_layout_exists()
    {
        ScreenObject? seenPartner = null;
        using var host = Support.Hosts.With(rt =>
        {
            var first = rt.CreateObject("first").Add(new Recorder());
            first.WhenCreated = () => seenPartner = rt.Find("made later");
            rt.CreateObject("made later");
        });
        Assert.NotNull(seenPartner);
    }

    [Fact]
    public void Loading_an_unknown_screen_fails_at_the_call()
    {
        var (host, _) = TwoScreens();
        using var __ = host;
        Assert.Throws<ArgumentOutOfRangeException>(() => host.Runtime.Screens.Load(7));
    }
}
