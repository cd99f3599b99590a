using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Scripts;

/// <summary>
/// A button's behaviour: when it starts it finds the button on its own object and adds its press action.
/// It does nothing per frame.
/// </summary>
public abstract class ButtonComponent : Component
{
    public Button btn = null!;

    protected override void OnStarted()
    {
        btn = Object.Require<Button>();
        btn.AddListener(OnPress);
    }

    /// <summary>What a press does.</summary>
    protected abstract void OnPress();
}
