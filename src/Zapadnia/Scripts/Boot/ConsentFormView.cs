using Microsoft.Xna.Framework.Input;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;
using Zapadnia.Services.Consent;

namespace Zapadnia.Scripts.Boot;

/// <summary>
/// The consent form over every screen: the two answers, equally easy to reach, and the privacy-policy link.
/// Tab and the arrows move the focus, Enter presses the focused button, Esc answers "Nie zgadzam się".
/// </summary>
public sealed class ConsentFormView : Component
{
    public const float FadeTime = 0.2f;

    public ScreenObject panel = null!;
    public Button agree = null!;
    public Button decline = null!;
    public Button policy = null!;
    public ScreenObject focusRing = null!;
    public Uri privacyUrl = null!;

    private readonly List<Action<ConsentChoice>> waiting = [];
    private Button[] order = [];
    private int focus = -1;

    /// <summary>True from opening until the player has answered.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The focused button, or none before the first Tab or arrow.</summary>
    public Button? Focused => focus >= 0 ? order[focus] : null;

    protected override void OnCreated()
    {
        order = [agree, decline, policy];
        agree.AddListener(() => Answer(ConsentChoice.Agreed));
        decline.AddListener(() => Answer(ConsentChoice.Declined));
        policy.AddListener(() => Runtime.Browser.Open(privacyUrl));
    }

    /// <summary>Shows the form; every caller waiting when the player answers hears the answer.</summary>
    public void Open(Action<ConsentChoice> onChosen)
    {
        waiting.Add(onChosen);
        if (IsOpen) return;
        IsOpen = true;
        MoveFocus(-1);
        Runtime.Tweens.StopAll(panel);
        panel.SetActive(true);
        Runtime.Tweens.Fade(panel.Require<Panel>(), 1f, FadeTime);
    }

    protected override void OnFrame()
    {
        if (!IsOpen) return;
        var keys = Runtime.Keyboard;
        if (keys.WentDown(Keys.Escape)) Answer(ConsentChoice.Declined);
        else if (keys.WentDown(Keys.Enter)) Focused?.Press();
        else if (keys.WentDown(Keys.Tab))
            Step(keys.IsDown(Keys.LeftShift) || keys.IsDown(Keys.RightShift) ? -1 : 1);
        else if (keys.WentDown(Keys.Right) || keys.WentDown(Keys.Down)) Step(1);
        else if (keys.WentDown(Keys.Left) || keys.WentDown(Keys.Up)) Step(-1);
    }

    private void Step(int by) => MoveFocus(focus < 0 ? (by > 0 ? 0 : order.Length - 1) : (focus + by + order.Length) % order.Length);

    private void MoveFocus(int to)
    {
        focus = to;
        focusRing.SetActive(to >= 0);
        if (to < 0) return;
        var target = order[to].Object;
        focusRing.LocalPosition = target.LocalPosition;
        focusRing.Size = target.Size + new System.Numerics.Vector2(24f, 24f);
    }

    private void Answer(ConsentChoice choice)
    {
        if (!IsOpen) return;
        IsOpen = false;
        Runtime.Tweens.Fade(panel.Require<Panel>(), 0f, FadeTime, onComplete: () => panel.SetActive(false));
        var callers = waiting.ToArray();
        waiting.Clear();
        foreach (var caller in callers) caller(choice);
    }
}
