using Zapadnia.Engine.Core;
using Zapadnia.Engine.Tests.Support;
using Zapadnia.Engine.Timing;

namespace Zapadnia.Engine.Tests;

public class SequenceTests
{
    private sealed class Owner : Component;

    private static IEnumerator<Wait?> Steps(List<string> log, Func<double> now)
    {
        log.Add($"a {now():0.00}");
        yield return Wait.ForSeconds(0.2f);
        log.Add($"b {now():0.00}");
        yield return Wait.NextFrame;
        log.Add($"c {now():0.00}");
        yield return Wait.ForSeconds(1f);
        log.Add($"d {now():0.00}");
    }

    [Fact]
    public void First_step_runs_at_once_and_the_rest_on_the_frame_their_wait_has_elapsed()
    {
        Owner? owner = null;
        using var host = Support.Hosts.With(rt => owner = rt.CreateObject("owner").Add(new Owner()));
        var log = new List<string>();
        owner!.StartSequence(Steps(log, () => host.Runtime.Clock.Time));
        Assert.Equal(["a 0.00"], log);

        host.Advance(0.15f, frame: 0.05f);
        Assert.Single(log);
        host.Step(0.05f);
        Assert.Equal("b 0.20", log[^1]);
        host.Step(0.05f);
        Assert.Equal("c 0.25", log[^1]);
        host.Advance(0.95f, frame: 0.05f);
        Assert.Equal(3, log.Count);
        host.Step(0.05f);
        Assert.Equal("d 1.25", log[^1]);
    }

    [Fact]
    public void A_long_frame_resumes_only_one_step_per_frame()
    {
        Owner? owner = null;
        using var host = Support.Hosts.With(rt => owner = rt.CreateObject("owner").Add(new Owner()));
        var log = new List<string>();
        var sequence = owner!.StartSequence(Steps(log, () => host.Runtime.Clock.Time));
        host.Step(5f);
        Assert.Equal(2, log.Count);
        host.Step(0.01f);
        Assert.Equal(3, log.Count);
        host.Step(1f);
        Assert.Equal(4, log.Count);
        Assert.True(sequence.IsFinished);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("switch off")]
    [InlineData("switch off the parent")]
    [InlineData("stop")]
    public void A_sequence_ends_with_its_owner_or_when_stopped(string how)
    {
        Owner? owner = null;
        using var host = Support.Hosts.With(rt => owner = rt.CreateObject("parent").CreateChild("owner").Add(new Owner()));
        var log = new List<string>();
        var sequence = owner!.StartSequence(Steps(log, () => host.Runtime.Clock.Time));
        switch (how)
        {
            case "destroy": owner.Object.Destroy(); break;
            case "switch off": owner.Object.SetActive(false); break;
            case "switch off the parent": owner.Object.Parent!.SetActive(false); break;
            default: sequence.Stop(); break;
        }
        host.Advance(2f);
        Assert.Single(log);
        Assert.True(sequence.IsFinished);
        Assert.Equal(0, host.Runtime.Sequences.Count);
    }

    [Fact]
    public void Disabling_the_owning_component_stops_its_frames_but_not_its_sequence()
    {
        Recorder? owner = null;
        using var host = Support.Hosts.With(rt => owner = rt.CreateObject("owner").Add(new Recorder()));
        host.Step();
        var log = new List<string>();
        var sequence = owner!.StartSequence(Steps(log, () => host.Runtime.Clock.Time));
        owner.Enabled = false;
        var frames = owner.Count("frame");
        host.Advance(2f);
        Assert.Equal(4, log.Count);
        Assert.True(sequence.IsFinished);
        Assert.Equal(frames, owner.Count("frame"));
    }
}
