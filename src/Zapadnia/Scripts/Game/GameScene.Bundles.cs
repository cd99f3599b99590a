namespace Zapadnia.Scripts.Game;

/// <summary>
/// Single bundles moved without dragging (the keyboard's bets): one laid from home above a trapdoor, from
/// where it falls onto the floor and its zone counts it, or one taken from a trapdoor back home.
/// </summary>
public sealed partial class GameScene
{
    /// <summary>How far above its place in the rows a laid bundle starts, so it lands through the physics.</summary>
    private const float DropHeight = 0.35f;

    /// <summary>Half the width of a trapdoor's zone, in world units.</summary>
    private const float TrapdoorHalfWidth = 1.15f;

    /// <summary>Below this height a bundle lies on the start spot (the spot's rows stand at -3.85 and -3.4).</summary>
    private const float HomeBelow = -2.9f;

    /// <summary>Lays one bundle from home on trapdoor <paramref name="pos"/>; false when none is home or the trapdoor is not in play.</summary>
    public bool LayBundle(int pos)
    {
        if (pos < 0 || pos >= banksCount) return false;
        var bundle = -1;
        for (var i = 0; i < money.Length && bundle < 0; i++)
            if (IsInPlay(i) && money[i].WorldPosition.Y < HomeBelow) bundle = i;
        if (bundle < 0) return false;
        // The next free place of the double tap's rows: six below, the rest above.
        var lying = BundlesOn(pos).Count;
        var monitor = canvasMonitor[pos].WorldPosition;
        var (bx, by) = (monitor.X - 1.05f, monitor.Y - 2.19f);
        var (toX, toY) = lying < 6
            ? (bx + 0.46f * lying, by)
            : (bx + 0.27f + 0.47f * Math.Min(lying - 6, 4), by + 0.26f);
        HideMoneyCloud();
        MoveBundle(bundle, toX, toY + DropHeight, 0f);
        stage.OnMoneyMoved();
        return true;
    }

    /// <summary>Takes the topmost bundle on trapdoor <paramref name="pos"/> back to its place at home; false when none lies there.</summary>
    public bool TakeBundle(int pos)
    {
        var lying = BundlesOn(pos);
        if (lying.Count == 0) return false;
        var top = lying[0];
        foreach (var i in lying)
            if (money[i].WorldPosition.Y > money[top].WorldPosition.Y) top = i;
        HideMoneyCloud();
        MoveBundle(top, x[top], y[top], 0f);
        stage.OnMoneyMoved();
        return true;
    }

    /// <summary>The bundles in play lying over trapdoor <paramref name="pos"/>, by index.</summary>
    public List<int> BundlesOn(int pos)
    {
        var found = new List<int>();
        if (pos < 0 || pos >= banksCount) return found;
        var middle = canvasMonitor[pos].WorldPosition.X;
        for (var i = 0; i < money.Length; i++)
        {
            if (!IsInPlay(i)) continue;
            var at = money[i].WorldPosition;
            if (at.Y >= HomeBelow && MathF.Abs(at.X - middle) <= TrapdoorHalfWidth) found.Add(i);
        }
        return found;
    }

    private bool IsInPlay(int i) => money[i].ActiveSelf && money[i].Get<Money>() is not { dragging: true };
}
