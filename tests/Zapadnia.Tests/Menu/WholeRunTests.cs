using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Menu;
using Zapadnia.Tests.Support;

namespace Zapadnia.Tests.Menu;

/// <summary>A player's first evening: boot, the consent form, the menu, a game won, and back to the menu.</summary>
public sealed class WholeRunTests
{
    [Fact]
    public void Boot_consent_menu_a_won_game_and_the_menu_counts_to_the_new_total_with_the_new_trophies()
    {
        using var game = BootedGame.Prepare();
        game.Game = new StandInGame { Won = 100_000 };
        game.Start(desktopServices: true);

        game.Host.Advance(0.5f);
        Assert.Equal(GameScreens.Boot, game.Runtime.Screens.Current);
        game.Click("consentAgree");
        game.AdvanceToRestingMenu();
        Assert.Equal("0 PLN", game.Get<TextElement>("tMoney").Text);
        Assert.False(game.Find("notifyBack").ActiveSelf);

        game.Click("buttonStart");
        game.AdvanceTo(GameScreens.Game);
        game.AdvanceTo(GameScreens.Menu);

        // Back at the menu: the counter runs from zero to the total the game left.
        var money = game.Get<TextElement>("tMoney");
        var shown = new List<string>();
        while (!MenuScene.Instance!.animateMoney) game.Host.Step();
        while (MenuScene.Instance!.animateMoney)
        {
            game.Host.Step();
            shown.Add(money.Text);
        }
        Assert.Equal("1 666 PLN", shown[0]);
        Assert.Equal("100 000 PLN", shown[^1]);
        // Trophy 4 (a game won with exactly 100 000 PLN) is new.
        Assert.True(game.Find("notifyBack").ActiveSelf);
        Assert.Equal("1", game.Get<TextElement>("tNotifyCount").Text);
        Assert.Equal("Trofea (1/12)", game.Get<TextElement>("tTrophyLabel").Text);
        game.Host.Advance(1.2f);
        Assert.Equal("8%", game.Get<TextElement>("tTrophy").Text);
        Assert.False(game.Find("consentPanel").ActiveSelf);
        Assert.Contains("Info: Rewarded ad loaded with response : Response ID: offline-rewarded-2, Adapter: Zapadnia.OfflineAdapter", game.Log);
    }
}
