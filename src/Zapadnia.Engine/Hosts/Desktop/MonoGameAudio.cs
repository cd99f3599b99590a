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
    private readonly Task<bool> deviceOpened;
    private bool silent;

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

    public void Play(SoundClip clip, float volume)
    {
        if (silent) return;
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
            effect.Play(volume, 0f, 0f);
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

    /// <summary>Called each frame on the main thread: writes the one line about running silent once the device check has failed.</summary>
    public void Poll()
    {
        if (!silent && deviceOpened.IsCompleted && !deviceOpened.Result) GoSilent();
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
        foreach (var effect in loaded) effect.Dispose();
        loaded.Clear();
    }
}
