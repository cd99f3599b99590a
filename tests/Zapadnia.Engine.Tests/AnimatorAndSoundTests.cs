using Zapadnia.Engine.Animation;
using Zapadnia.Engine.Audio;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Rendering;
using Zapadnia.Engine.Resources;

namespace Zapadnia.Engine.Tests;

public class AnimatorAndSoundTests
{
    private static Picture Frame(string name) => new(name, name, 1, 1);

    [Fact]
    public void Named_states_show_their_frames_on_the_clock_and_hold_the_last()
    {
        Animator? animator = null;
        Sprite? sprite = null;
        using var host = Support.Hosts.With(rt =>
        {
            var door = rt.CreateObject("door");
            sprite = door.Add(new Sprite());
            animator = door.Add(new Animator());
            animator.AddState(new AnimationState("zapadnia_closed", [Frame("closed")], 1f));
            animator.AddState(new AnimationState("zapadnia", [Frame("open1"), Frame("open2"), Frame("open3")], 10f));
        });
        animator!.Play("zapadnia_closed");
        Assert.Equal("closed", sprite!.Picture!.Path);
        animator.Play("zapadnia");
        host.Advance(0.15f, frame: 0.05f);
        Assert.Equal("open2", sprite.Picture!.Path);
        host.Advance(1f);
        Assert.Equal("open3", sprite.Picture!.Path);
        Assert.False(animator.IsPlaying);
        animator.Play("no such state");
        Assert.Equal("zapadnia", animator.Current!.Name);
    }

    [Fact]
    public void A_procedural_state_poses_the_object_for_the_time_since_it_began()
    {
        Animator? animator = null;
        using var host = Support.Hosts.With(rt =>
        {
            animator = rt.CreateObject("door").Add(new Animator());
            animator.AddState(new AnimationState("swing", (obj, t) => obj.Rotation = t, duration: 0.5f));
        });
        animator!.Play("swing");
        host.Advance(0.3f, frame: 0.1f);
        Assert.Equal(0.3f, animator.Object.Rotation, 3);
        host.Advance(1f, frame: 0.1f);
        Assert.Equal(0.5f, animator.Object.Rotation, 3);
    }

    [Fact]
    public void One_shot_sounds_overlap_and_a_missing_clip_plays_nothing()
    {
        SoundPlayer? player = null;
        using var host = Support.Hosts.With(rt => player = rt.CreateObject("audio").Add(new SoundPlayer()));
        var clip = new SoundClip("round/open", "open.wav");
        player!.PlayOneShot(clip);
        player.PlayOneShot(clip);
        player.PlayOneShot(null);
        host.Step(0.5f);
        player.PlayOneShot(clip);
        Assert.Equal([0.0, 0.0, 0.5], host.Audio.Played.Select(p => p.Time));
    }
}
