using Zapadnia.Engine.Core;
using Zapadnia.Engine.Screens;
using Zapadnia.Engine.Timing;
using Zapadnia.Scripts.Boot;

namespace Zapadnia.Tests.Support;

/// <summary>
/// Stands in for the game screen. With <see cref="Won"/> set, the game is won at once the way the round
/// controller wins it (money total, trophy feeds, check), and the player goes back to the menu a second later.
/// </summary>
internal sealed class StandInGame : IScreenLayout
{
    public int? Won { get; init; }

    public int Built { get; private set; }

    public void Build(Runtime runtime)
    {
        Built++;
        var game = runtime.CreateObject("gameStandIn");
        if (Won is { } money) game.Add(new WinThenLeave { money = money });
    }

    private sealed class WinThenLeave : Component
    {
        public int money;

        protected override void OnStarted() => StartSequence(Play());

        private IEnumerator<Wait?> Play()
        {
            var sql = SQL.Instance;
            sql.SetMoney(money);
            sql.SetValueTrophy(2, money, increment: true);
            sql.SetValueTrophy(3, money, increment: true);
            sql.SetValueTrophy(11, 1, increment: true);
            if (money == 1_000_000) sql.SetValueTrophy(1, 1_000_000, increment: false);
            if (money == 100_000) sql.SetValueTrophy(4, 100_000, increment: false);
            sql.CheckNewTrophy();
            yield return Wait.ForSeconds(1f);
            Runtime.Screens.Load(GameScreens.Menu);
        }
    }
}
