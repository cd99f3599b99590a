using System.Numerics;
using Zapadnia.Engine.Timing;
using Zapadnia.Scripts.Game.Rules;

namespace Zapadnia.Scripts.Game;

/// <summary>The money bundles: their places, the double taps that move them all, and the bet they make.</summary>
public sealed partial class GameScene
{
    public const string BankAreaPrefix = "Bank";
    public const string SpotAreaWord = "Spot";
    public const string MoneyAreaWord = "money";

    /// <summary>All bundles home and off, then those of the money in play on again.</summary>
    public void SetPositionMoney()
    {
        for (var i = 0; i < money.Length; i++)
        {
            money[i].SetActive(false);
            money[i].WorldPosition = new Vector2(x[i], y[i]);
        }
        var n = moneyUser / BetRules.BundleValue;
        for (var i = 0; i < n && i < money.Length; i++)
        {
            money[i].WorldPosition = new Vector2(x[i], y[i]);
            money[i].SetActive(true);
        }
    }

    /// <summary>Counts the releases of a double tap on a trapdoor or on the start spot.</summary>
    public void CheckDoubleTap()
    {
        var pointer = Runtime.Pointer;
        var now = (float)Runtime.Clock.Time;
        if (pointer.WentDown)
            col = Runtime.Physics.QueryPoint(Runtime.Camera.ScreenToWorld(pointer.Position));
        if (pointer.WentUp && isTimer && col is not null)
        {
            var name = col.Name;
            if (name.Contains(BankAreaPrefix, StringComparison.Ordinal) && CountTap(now) &&
                int.TryParse(name.AsSpan(BankAreaPrefix.Length), out var bank))
            {
                MoveMoney(bank);
                tapCount = 0;
            }
            if (name.Contains(SpotAreaWord, StringComparison.Ordinal) && CountTap(now))
            {
                MoveMoneyToSpot();
                tapCount = 0;
            }
        }
        if (now - touchTime > tapTreshold) tapCount = 0;
    }

    /// <summary>Counts one tap; true when it completes a pair within the threshold.</summary>
    private bool CountTap(float now)
    {
        if (tapCount == 0) touchTime = now;
        tapCount++;
        return tapCount == 2 && now - touchTime < tapTreshold;
    }

    /// <summary>Lays every bundle in play in rows on trapdoor <paramref name="pos"/>, one after another.</summary>
    public void MoveMoney(int pos)
    {
        if (pos < 0 || pos >= canvasMonitor.Length) return;
        HideMoneyCloud();
        var (a, b) = BetRules.Rows(moneyUser);
        var monitor = canvasMonitor[pos].WorldPosition;
        var bx = monitor.X - 1.05f;
        var by = monitor.Y - 2.19f;
        for (var i = 0; i < a; i++) MoveBundle(i, bx + 0.46f * i, by, 0.05f * i);
        for (var j = 0; j < b; j++) MoveBundle(6 + j, bx + 0.27f + 0.47f * j, by + 0.26f, 0.05f * (a + j));
        stage.OnMoneyMoved();
    }

    /// <summary>Takes every bundle in play home, one after another.</summary>
    public void MoveMoneyToSpot()
    {
        HideMoneyCloud();
        var (a, b) = BetRules.Rows(moneyUser);
        for (var k = 0; k < a + b; k++)
        {
            var bundle = k < a ? k : 6 + (k - a);
            MoveBundle(bundle, x[bundle], y[bundle], 0.05f * bundle);
        }
        stage.OnMoneyMoved();
    }

    private void MoveBundle(int i, float toX, float toY, float delay)
    {
        var tweens = Runtime.Tweens;
        tweens.StopAll(money[i]);
        tweens.MoveX(money[i], toX, 0.01f, delay);
        tweens.MoveY(money[i], toY, 0.01f, delay);
    }

    /// <summary>Puts bundle <paramref name="i"/> home at once.</summary>
    public void RestoreMoneyPosition(int i) => money[i].WorldPosition = new Vector2(x[i], y[i]);

    /// <summary>Bundles that fell below the play area come home.</summary>
    public void CheckMoneyPosition()
    {
        for (var i = 0; i < money.Length; i++)
            if (money[i].WorldPosition.Y < -10f) RestoreMoneyPosition(i);
    }

    public bool IsAllMoney() => BetRules.IsAllMoney(moneyMonitor, moneyUser);

    public bool IsBankEmpty() => BetRules.IsBankEmpty(level, moneyMonitor);

    public void SetMoneyMonitor(int pos, int value) => moneyMonitor[pos] = value;

    /// <summary>The money cloud goes once money first moves in a question.</summary>
    public void HideMoneyCloud()
    {
        if (!isMoneyCloudEnabled) return;
        isMoneyCloudEnabled = false;
        Runtime.Tweens.Fade(canvasCloudMoney, 0f, 0.1f, onComplete: () => canvasCloudMoney.SetActive(false));
    }
}
