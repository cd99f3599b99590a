using Zapadnia.Desktop;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Scripts.Desktop;

/// <summary>The settings panel's sound row: sound on or off (the same switch as M) and the volume in steps.</summary>
public sealed class SoundSettings : Component
{
    public Button toggle = null!;
    public TextElement toggleLabel = null!;
    public Button quieter = null!;
    public Button louder = null!;
    public TextElement volumeText = null!;

    public const string On = "Włączony";
    public const string Off = "Wyłączony";

    private DesktopControls controls = null!;

    protected override void OnCreated()
    {
        DesktopControls.Install(Runtime);
        toggle.AddListener(() => Controls.SetSound(Runtime.Audio.Muted));
        quieter.AddListener(() => Controls.StepVolume(-1));
        louder.AddListener(() => Controls.StepVolume(+1));
    }

    private DesktopControls Controls => controls ??= DesktopControls.Instance!;

    protected override void OnFrame()
    {
        toggleLabel.Text = Runtime.Audio.Muted ? Off : On;
        var step = Controls.VolumeStep;
        volumeText.Text = $"{step * 100 / DesktopSettings.VolumeSteps}%";
        quieter.Interactable = step > 0;
        louder.Interactable = step < DesktopSettings.VolumeSteps;
    }
}
