using Zapadnia.Engine.Core;
using Zapadnia.Engine.Physics;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Game.Rules;

namespace Zapadnia.Scripts.Game;

/// <summary>A trapdoor's zone: counts the bundles lying in it and shows their value on the trapdoor's monitor.</summary>
public sealed class Monitor : Component
{
    public int count;
    public int pos;
    public TextElement txt = null!;

    protected override void OnAreaEntered(TouchArea area) => Count(area, +1);

    protected override void OnAreaLeft(TouchArea area) => Count(area, -1);

    private void Count(TouchArea area, int change)
    {
        if (!area.Name.Contains(GameScene.MoneyAreaWord, StringComparison.Ordinal)) return;
        count += change;
        var value = count * BetRules.BundleValue;
        GameScene.Instance?.SetMoneyMonitor(pos, value);
        txt.Text = MoneyFormat.Format(value);
    }
}
