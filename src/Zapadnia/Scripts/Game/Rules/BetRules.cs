namespace Zapadnia.Scripts.Game.Rules;

/// <summary>Whether a bet may be confirmed: all money on trapdoors, and a trapdoor left empty.</summary>
public static class BetRules
{
    public const int BundleValue = 100_000;

    /// <summary>The money on the trapdoors adds up to the money in play.</summary>
    public static bool IsAllMoney(IReadOnlyList<int> moneyMonitor, int moneyUser) =>
        moneyMonitor[0] + moneyMonitor[1] + moneyMonitor[2] + moneyMonitor[3] == moneyUser;

    /// <summary>
    /// A trapdoor is left empty, judged by the question number alone: questions 1–4 look at all four
    /// trapdoors, 5–7 at the first three, 8 at the first two.
    /// </summary>
    public static bool IsBankEmpty(int level, IReadOnlyList<int> moneyMonitor) => level switch
    {
        >= 1 and <= 4 => moneyMonitor[0] == 0 || moneyMonitor[1] == 0 || moneyMonitor[2] == 0 || moneyMonitor[3] == 0,
        >= 5 and <= 7 => moneyMonitor[0] == 0 || moneyMonitor[1] == 0 || moneyMonitor[2] == 0,
        8 => moneyMonitor[0] == 0 || moneyMonitor[1] == 0,
        _ => false,
    };

    /// <summary>How the bundles of a double tap split between the bottom row (up to six) and the top row.</summary>
    public static (int Bottom, int Top) Rows(int moneyUser)
    {
        var n = moneyUser / BundleValue;
        return moneyUser < 700_000 ? (n, 0) : (6, n - 6);
    }
}
