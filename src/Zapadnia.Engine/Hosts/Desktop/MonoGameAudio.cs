using Microsoft.Xna.Framework.Audio;
using Zapadnia.Engine.Audio;
using Zapadnia.Engine.Platform;
using Zapadnia.Engine.Resources;

namespace Zapadnia.Engine.Hosts.Desktop;

/// <summary>One-shot sounds through MonoGame's OpenAL output; silent when no sound device exists.</summary>
internal sealed class MonoGameAudio : IAudioOutput, IDisposable
{
    private readonly ILog log;
    private readonly List<SoundEffect> loaded = [];
    private readonly List<SoundEffectInstance> playing = [];
    private readonly Task<bool> deviceOpened;
    private bool silent;
    private bool paused;
    private float volume = 1f;
    private bool muted;

    public MonoGameAudio(ILog log)
    {
        this.log = log;
        // Opening the sound device takes a noticeable part of a second; the first frames need no sound,
        // so it opens beside them instead of before them.
        deviceOpened = Task.Run(OpenDevice);
    }

    private static bool OpenDevice()
    {
        try
        {
            // Touching the mixer opens the device; without one MonoGame throws here rather than mid-game.
            SoundEffect.MasterVolume = 1f;
            using var probe = new SoundEffect(new byte[4], 44100, AudioChannels.Mono);
            return true;
        }
        catch (Exception e) when (e is NoAudioHardwareException or InvalidOperationException or DllNotFoundException or TypeInitializationException)
        {
            return false;
        }
    }

    /// <inheritdoc />
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            ApplyMasterVolume();
        }
    }

    /// <inheritdoc />
    public bool Muted
    {
        get => muted;
        set
        {
            muted = value;
            ApplyMasterVolume();
        }
    }

    /// <inheritdoc />
    public void SetPaused(bool pause)
    {
        paused = pause;
        if (silent || !deviceOpened.IsCompleted || !deviceOpened.Result) return;
        ForgetFinished();
        foreach (var instance in playing)
        {
            if (pause && instance.State == SoundState.Playing) instance.Pause();
            else if (!pause && instance.State == SoundState.Paused) instance.Resume();
        }
    }

    /// <inheritdoc />
    public void Play(SoundClip clip, float volume)
    {
        // A clip asked for during a pause is dropped: it belongs to a moment the player is not watching.
        if (silent || paused) return;
        if (!deviceOpened.Result)
        {
            GoSilent();
            return;
        }
        try
        {
            if (clip.Handle is not SoundEffect effect)
            {
                effect = SoundEffect.FromFile(clip.File);
                loaded.Add(effect);
                clip.Handle = effect;
            }
            ForgetFinished();
            var instance = effect.CreateInstance();
            instance.Volume = Math.Clamp(volume, 0f, 1f);
            instance.Play();
            playing.Add(instance);
        }
        catch (NoAudioHardwareException)
        {
            GoSilent();
        }
        catch (InstancePlayLimitException)
        {
            // Too many voices at once: this one is dropped, the next ones still play.
        }
        catch (Exception e) when (e is IOException or ArgumentException or InvalidOperationException)
        {
            log.Error($"Could not play {clip.Path}: {e.Message}");
        }
    }

    private void ApplyMasterVolume()
    {
        if (silent || !deviceOpened.IsCompleted || !deviceOpened.Result) return;
        SoundEffect.MasterVolume = muted ? 0f : volume;
    }

    private void ForgetFinished()
    {
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (playing[i].State != SoundState.Stopped) continue;
            playing[i].Dispose();
            playing.RemoveAt(i);
        }
    }

    /// <summary>
    /// Called each frame on the main thread: writes the one line about running silent once the device check has
    /// failed, and hands the volume to the mixer once the device is open.
    /// </summary>
    public void Poll()
    {
        if (silent || !deviceOpened.IsCompleted) return;
        if (!deviceOpened.Result)
        {
            GoSilent();
            return;
        }
        // A volume set before the device was open reaches the mixer on the first frame after.
        var master = muted ? 0f : volume;
        if (SoundEffect.MasterVolume != master) SoundEffect.MasterVolume = master;
    }

    private void GoSilent()
    {
        if (silent) return;
        silent = true;
        log.Info("No sound device: the game runs silent.");
    }

    public void Dispose()
    {
        deviceOpened.Wait();
        foreach (var instance in playing) instance.Dispose();
        playing.Clear();
        foreach (var effect in loaded) effect.Dispose();
        loaded.Clear();
    }
}
