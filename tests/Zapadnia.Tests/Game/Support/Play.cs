using Zapadnia.Scripts.Game;

namespace Zapadnia.Tests.Game.Support;

/// <summary>Moves of a player, built from the harness's pointer actions.</summary>
internal static class Play
{
    /// <summary>Lays all the money on one trapdoor with a double tap and lets it settle.</summary>
    public static void AllOn(this GameHarness h, int bank)
    {
        h.DoubleTap(h.OverTrapdoor(bank));
        h.Advance(1.2f);
    }

    /// <summary>Confirms the bet with the button, as a player clicks it.</summary>
    public static void Confirm(this GameHarness h) => h.Click(h.Game.buttonCheck);

    /// <summary>Plays the current question to its result: a category, all money on the correct (or a wrong) trapdoor, confirm, wait.</summary>
    public static void PlayQuestion(this GameHarness h, bool win = true)
    {
        h.StartQuestion();
        var game = h.Game;
        h.AllOn(win ? game.answer : game.emptyBanks[0]);
        h.Confirm();
        // The result comes 3.2 s (6.2 s) after the confirmation; the next question is laid out 0.2 s later.
        h.Advance(h.Sql.GetPause() == 1 ? 6.5f : 3.5f);
    }

    public static bool FloorOn(this GameScene game, int bank) => game.phBottoms[bank].ActiveInHierarchy;
}
