using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Scripts.Game.Studio;

/// <summary>A lifeline that serves once per game: after its press the button is spent and shows it.</summary>
public sealed class SpendOnce : Component
{
    public ScreenObject spentMark = null!;

    public bool IsSpent { get; private set; }

    protected override void OnStarted()
    {
        spentMark.SetActive(false);
        Object.Require<Button>().AddListener(Spend);
    }

    private void Spend()
    {
        IsSpent = true;
        Object.Require<Button>().Interactable = false;
        spentMark.SetActive(true);
    }
}
