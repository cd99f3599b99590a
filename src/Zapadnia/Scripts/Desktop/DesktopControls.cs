using Microsoft.Xna.Framework.Input;
using Zapadnia.Desktop;
using Zapadnia.Engine.Core;
using Zapadnia.Scripts.Boot;

namespace Zapadnia.Scripts.Desktop;

/// <summary>
/// What a desktop window adds on every screen: the window's icon, M muting and unmuting at once (the sound
/// setting itself, so it is kept), the kept volume applied at start, and volume steps for the settings panel.
/// </summary>
public sealed class DesktopControls : Component
{
    public const string IconPath = "icon/icon_256.png";

    private static DesktopControls? _instance;

    private DesktopSettingsFile file = null!;
    private bool soundApplied;

    /// <summary>The live resident controls, or null before the first screen put them up.</summary>
    public static DesktopControls? Instance => SingleInstance.Live(_instance);

    /// <summary>The volume in steps, 0–<see cref="DesktopSettings.VolumeSteps"/>.</summary>
    public int VolumeStep { get; private set; } = DesktopSettings.VolumeSteps;

    /// <summary>Puts the controls on a resident object once; later calls find them there.</summary>
    public static void Install(Runtime runtime)
    {
        if (runtime.Find(InputMode.ObjectName) is not null) return;
        var resident = runtime.CreateObject(InputMode.ObjectName);
        resident.Add(new InputMode());
        resident.Add(new CursorLook());
        resident.Add(new DesktopControls());
    }

    protected override void OnCreated()
    {
        if (!SingleInstance.Claim(ref _instance, this)) return;
        Object.KeepAcrossScreens();
        file = new DesktopSettingsFile(Runtime.DataFolder, Runtime.Log);
        VolumeStep = Math.Clamp(file.Load().Volume, 0, DesktopSettings.VolumeSteps);
        Runtime.Audio.Volume = VolumeStep / (float)DesktopSettings.VolumeSteps;
        Runtime.Window.SetIcon(Path.Combine(Runtime.Resources.Root, IconPath));
    }

    protected override void OnFrame()
    {
        if (!soundApplied && Sound() is { } on)
        {
            soundApplied = true;
            Runtime.Audio.Muted = !on;
        }
        if (Runtime.Keyboard.WentDown(Keys.M)) SetSound(Runtime.Audio.Muted);
    }

    /// <summary>Sound on or off, at once and in the saved settings.</summary>
    public void SetSound(bool on)
    {
        Runtime.Audio.Muted = !on;
        soundApplied = true;
        if (Database() is { } db) db.SetSound(on);
    }

    /// <summary>One step up (+1) or down (-1), heard at once and kept for the next start.</summary>
    public void StepVolume(int direction)
    {
        VolumeStep = Math.Clamp(VolumeStep + direction, 0, DesktopSettings.VolumeSteps);
        Runtime.Audio.Volume = VolumeStep / (float)DesktopSettings.VolumeSteps;
        var step = VolumeStep;
        file.Update(settings => settings with { Volume = step });
    }

    private static bool? Sound() => Database()?.GetSound();

    private static SQL? Database()
    {
        try
        {
            return SQL.Instance;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
