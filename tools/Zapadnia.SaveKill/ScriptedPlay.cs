using Zapadnia.Scripts.Boot;

namespace Zapadnia.SaveKill;

/// <summary>
/// Plays games through the database service as the game screen does, one write group per event, at a brisk
/// pace, until killed. After each win has returned (so is committed) it prints the money total it expects.
/// </summary>
internal static class ScriptedPlay
{
    public static void Run(SQL sql, int seed, TextWriter output)
    {
        var random = new Random(seed);
        var total = (long)sql.GetMoney();
        while (true)
        {
            // A new game: trophies 5 and 6 count the seconds left over one game only, so both start again together.
            sql.InTransaction(() =>
            {
                sql.SetValueTrophy(5, 0, increment: false);
                sql.SetValueTrophy(6, 0, increment: false);
            });
            var money = 1_000_000;
            for (var level = 1; level <= 8 && money > 0; level++)
            {
                if (sql.GetUnSeenCategoryCount(level) <= 3) sql.ResetSeen(level);
                var primary = sql.GetPrimaryCategory(level);
                var secondary = sql.GetSecondaryCategory(level, primary[1]);
                sql.SetSeen(random.Next(2) == 0 ? primary[0] : secondary[0]);

                var secondsLeft = random.Next(0, 60);
                sql.InTransaction(() =>
                {
                    sql.SetValueTrophy(7, 1, increment: true);
                    sql.SetValueTrophy(8, 1, increment: true);
                    sql.SetValueTrophy(9, 1, increment: true);
                    sql.SetValueTrophy(5, secondsLeft, increment: true);
                    sql.SetValueTrophy(6, secondsLeft, increment: true);
                });
                // Most bets lose some bundles, some lose all of them.
                money = random.Next(4) == 0 ? 0 : money - 100_000 * random.Next(0, money / 100_000);
                Thread.Sleep(2);
            }
            if (money == 0)
            {
                sql.SetValueTrophy(11, 0, increment: false);
                continue;
            }

            var won = money;
            sql.InTransaction(() =>
            {
                sql.SetMoney(won);
                sql.SetValueTrophy(2, won, increment: true);
                sql.SetValueTrophy(3, won, increment: true);
                sql.SetValueTrophy(11, 1, increment: true);
                if (won == 1_000_000) sql.SetValueTrophy(1, 1_000_000, increment: false);
                if (won == 100_000) sql.SetValueTrophy(4, 100_000, increment: false);
                sql.CheckNewTrophy();
            });
            total = Math.Min(total + won, int.MaxValue);
            output.WriteLine($"win {total}");
            output.Flush();
        }
    }
}
