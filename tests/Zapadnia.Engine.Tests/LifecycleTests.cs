using Zapadnia.Engine.Core;
using Zapadnia.Engine.Tests.Support;

namespace Zapadnia.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void Steps_come_in_order_created_shown_started_frame()
    {
        Recorder? recorder = null;
        using var host = Support.Hosts.With(rt => recorder = rt.CreateObject("a").Add(new Recorder()));
        host.Step();
        host.Step();
        Assert.Equal(["created@0", "shown@0", "started@1", "frame@1", "frame@2"], recorder!.Calls);
    }

    [Fact]
    public void Switching_an_ancestor_hides_and_shows_and_stops_frames()
    {
        ScreenObject? parent = null;
        Recorder? child = null;
        using var host = Support.Hosts.With(rt =>
        {
            parent = rt.CreateObject("parent");
            child = parent.CreateChild("child").Add(new Recorder());
        });
        host.Step();
        parent!.SetActive(false);
        Assert.False(child!.Object.ActiveInHierarchy);
        Assert.True(child.Object.ActiveSelf);
        host.Step();
        parent.SetActive(true);
        host.Step();
        Assert.Equal(["created@0", "shown@0", "started@1", "frame@1", "hidden@1", "shown@2", "frame@3"], child.Calls);
    }

    [Fact]
    public void An_object_that_starts_switched_off_is_created_when_first_switched_on()
    {
        ScreenObject? bar = null;
        Recorder? recorder = null;
        using var host = Support.Hosts.With(rt =>
        {
            bar = rt.CreateObject("bar");
            recorder = bar.Add(new Recorder());
            bar.SetActive(false);
        });
        host.Step();
        Assert.Empty(recorder!.Calls);
        bar!.SetActive(true);
        host.Step();
        Assert.Equal(["created@1", "shown@1", "started@2", "frame@2"], recorder.Calls);
    }

    [Fact]
    public void Disabling_a_component_hides_it_without_touching_its_object()
    {
        Recorder? recorder = null;
        using var host = Support.Hosts.With(rt => recorder = rt.CreateObject("a").Add(new Recorder()));
        host.Step();
        recorder!.Enabled = false;
        host.Step();
        Assert.True(recorder.Object.ActiveSelf);
        Assert.Equal(["created@0", "shown@0", "started@1", "frame@1", "hidden@1"], recorder.Calls);
    }
}
