namespace Zapadnia.BankBuilder;

/// <summary>The rows the database ships with besides the questions: the settings row and the trophy goals.</summary>
public static class ShippedContents
{
    /// <summary>Data version of this database; 1 marks an old working copy that the game replaces.</summary>
    public const int Version = 2;

    /// <summary>Sound on, tutorial still to show, easy mode, slow mode (the pause before the last trapdoor), no money yet.</summary>
    public static readonly (int IsSound, int IsTutorial, int IsDescending, int IsPause, int Money, string Language) Settings =
        (1, 1, 1, 1, 0, "pl");

    /// <summary>
    /// Goals of trophies 1 to 12, set against what feeds them:
    /// 1 keep all 1 000 000 in a win; 2 and 3 money won over all games (5 and 25 million, that is
    /// a few good wins and a long career); 4 win with exactly 100 000; 5 and 6 whole seconds left over one
    /// game (8 questions of 60 s give at most 480: about half and three quarters of the clock left);
    /// 7, 8 and 9 bets confirmed over all games (about 6, 30 and 125 full games);
    /// 10 leave a game with the exit button; 11 three wins in a row; 12 let the clock run out.
    /// </summary>
    public static readonly int[] TrophyGoals =
    [
        1_000_000,
        5_000_000,
        25_000_000,
        100_000,
        240,
        360,
        50,
        250,
        1_000,
        1,
        3,
        1,
    ];
}
