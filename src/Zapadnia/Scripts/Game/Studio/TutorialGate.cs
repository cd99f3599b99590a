using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Scripts.Game.Studio;

/// <summary>
/// The tutorial comes up only once its question stands on screen: before that (category choice,
/// question appearing) it is invisible and its button cannot be pressed, so it cannot start the clock early.
/// </summary>
public sealed class TutorialGate : Component
{
    public ScreenObject question = null!;
    public Panel panel = null!;

    private bool opened;

    protected override void OnShown()
    {
        opened = false;
        panel.Opacity = 0f;
    }

    protected override void OnFrame()
    {
        var questionShown = question.Get<Panel>() is { Opacity: >= 0.999f } && question.ActiveInHierarchy;
        if (opened || !questionShown) return;
        opened = true;
        Runtime.Tweens.Fade(panel, 1f, 0.25f);
    }
}
