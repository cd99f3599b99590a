using System.Numerics;
using Zapadnia.Scripts.Game;
using Zapadnia.Screens.Game;
using Zapadnia.Tests.Game.Support;

namespace Zapadnia.Tests.Game;

/// <summary>Bundles moved through the real physics and counted by the trapdoors' zones.</summary>
public class BettingTests
{
    private static GameHarness Betting(bool easy = false)
    {
        var h = new GameHarness(beforeStart: h => h.Set(easy, slow: false));
        h.StartQuestion();
        return h;
    }

    [Fact]
    public void A_double_tap_lays_all_the_money_on_a_trapdoor_and_its_monitor_shows_it()
    {
        using var h = Betting();
        var game = h.Game;
        h.AllOn(0);
        Assert.Equal([1_000_000, 0, 0, 0], game.moneyMonitor);
        Assert.Equal("1 000 000 PLN", game.canvasMonitor[0].Find("txtMoney")!.Require<Engine.Ui.TextElement>().Text);
        Assert.True(game.IsAllMoney());
        Assert.True(game.IsBankEmpty());
        Assert.True(game.buttonCheck.Interactable);
        Assert.False(game.isMoneyCloudEnabled);
        foreach (var bundle in game.money)
            Assert.InRange(bundle.WorldPosition.Y, GameLayout.FloorTop, GameLayout.FloorTop + 0.6f);

        h.AllOn(3);
        Assert.Equal([0, 0, 0, 1_000_000], game.moneyMonitor);
        Assert.Equal("0 PLN", game.canvasMonitor[0].Find("txtMoney")!.Require<Engine.Ui.TextElement>().Text);

        h.DoubleTap(h.OnSpot);
        h.Advance(1f);
        Assert.Equal([0, 0, 0, 0], game.moneyMonitor);
        for (var i = 0; i < 10; i++)
            Assert.Equal(game.x[i], game.money[i].WorldPosition.X, 1);
    }

    [Fact]
    public void Seven_bundles_are_laid_in_a_bottom_row_of_six_and_one_above_starting_one_after_another()
    {
        using var h = new GameHarness(beforeStart: h => h.Set(easy: false, slow: false));
        var game = h.Game;
        game.moneyUser = 700_000;
        game.OnRetry();
        h.StartQuestion();
        var monitor = game.canvasMonitor[2].WorldPosition;
        game.MoveMoney(2);
        h.Host.Step();
        Assert.Equal(monitor.X - 1.05f, game.money[0].WorldPosition.X, 2);
        Assert.NotEqual(monitor.X - 1.05f + 0.27f, game.money[6].WorldPosition.X, 2);
        h.Advance(0.35f);
        for (var i = 0; i < 6; i++) Assert.Equal(monitor.X - 1.05f + 0.46f * i, game.money[i].WorldPosition.X, 2);
        Assert.Equal(monitor.X - 1.05f + 0.27f, game.money[6].WorldPosition.X, 2);
        Assert.False(game.money[7].ActiveSelf);
        h.Advance(1f);
        Assert.Equal(700_000, game.moneyMonitor[2]);
    }

    [Fact]
    public void A_dragged_bundle_counts_where_it_falls_and_the_confirm_button_follows_the_bet()
    {
        using var h = Betting();
        var game = h.Game;
        h.AllOn(1);
        Assert.True(game.buttonCheck.Interactable);

        h.DragBundle(4, h.OverTrapdoor(2) + new Vector2(0.9f, 0.8f));
        Assert.Equal(900_000, game.moneyMonitor[1]);
        Assert.Equal(100_000, game.moneyMonitor[2]);
        Assert.True(game.buttonCheck.Interactable);

        // Between trapdoors 2 and 3 the bundle rests on the ledge and counts nowhere: the bet is incomplete.
        var ledge = (game.canvasMonitor[2].WorldPosition.X + game.canvasMonitor[3].WorldPosition.X) / 2f;
        h.DragBundle(4, new Vector2(ledge, GameLayout.FloorTop + 0.8f));
        Assert.Equal(900_000, game.moneyMonitor[1]);
        Assert.Equal(0, game.moneyMonitor[2] + game.moneyMonitor[3]);
        Assert.InRange(game.money[4].WorldPosition.Y, GameLayout.FloorTop, GameLayout.FloorTop + 0.4f);
        Assert.False(game.buttonCheck.Interactable);
        Assert.Equal(0.5f, game.buttonCheck.Image!.Opacity, 2);
    }

    [Fact]
    public void A_bundle_dropped_off_the_stage_falls_out_and_is_home_again_within_a_second()
    {
        using var h = Betting();
        var game = h.Game;
        h.Host.Drag(game.money[0].WorldPosition, new Vector2(-8.2f, 1f));
        var homecoming = -1f;
        for (var t = 0f; t < 3f; t += 1f / 60f)
        {
            h.Host.Step();
            if (game.money[0].WorldPosition.Y < -5f && homecoming < 0f) homecoming = t;
            if (homecoming >= 0f && Vector2.Distance(game.money[0].WorldPosition, new Vector2(game.x[0], game.y[0])) < 0.3f)
            {
                Assert.InRange(t - homecoming, 0f, 1f);
                return;
            }
        }
        Assert.Fail("The bundle never came home.");
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.3f, true)]
    public void Two_taps_move_the_money_only_when_they_come_within_0_4_s(float gap, bool moved)
    {
        using var h = Betting();
        h.DoubleTap(h.OverTrapdoor(1), gap);
        h.Advance(1f);
        Assert.Equal(moved ? 1_000_000 : 0, h.Game.moneyMonitor[1]);
    }

    [Fact]
    public void The_second_tap_decides_where_the_money_goes()
    {
        using var h = Betting();
        h.Host.TapAtWorld(h.OverTrapdoor(1));
        h.Advance(0.1f);
        h.Host.TapAtWorld(h.OverTrapdoor(3));
        h.Advance(1f);
        Assert.Equal([0, 0, 0, 1_000_000], h.Game.moneyMonitor);
    }

    [Fact]
    public void Nothing_moves_money_before_the_clock_runs()
    {
        using var h = new GameHarness(beforeStart: h => h.Set(easy: false, slow: false));
        var game = h.Game;
        h.ChooseCategory();
        h.DoubleTap(h.OverTrapdoor(0));
        h.Host.Drag(game.money[0].WorldPosition, h.OverTrapdoor(2));
        h.Advance(1f);
        Assert.Equal([0, 0, 0, 0], game.moneyMonitor);
        Assert.True(game.isMoneyCloudEnabled);
    }

    [Fact]
    public void The_easy_mode_re_centres_three_trapdoors_and_their_floors_follow_their_monitors()
    {
        using var h = new GameHarness(beforeStart: h => h.Set(easy: true, slow: false));
        var game = h.Game;
        for (var q = 1; q <= 4; q++) h.PlayQuestion();
        Assert.Equal(5, game.level);
        Assert.Equal([-302f, 0f, 302f], game.canvasMonitor.Take(3).Select(m => m.LocalX));
        Assert.False(game.canvasMonitor[3].ActiveSelf);
        Assert.False(game.fakeMirror[3].ActiveSelf);
        Assert.Equal(-351f, game.fakeMirror[0].LocalX);

        h.StartQuestion();
        Assert.Equal(3, game.banksCount);
        h.AllOn(0);
        Assert.Equal(1_000_000, game.moneyMonitor[0]);
        Assert.False(game.phBottoms[3].ActiveInHierarchy);
    }

    [Fact]
    public void A_bundle_taken_out_of_play_mid_drag_no_longer_follows_the_pointer()
    {
        using var h = Betting();
        var game = h.Game;
        h.Host.PressAtWorld(game.money[0].WorldPosition);
        h.Host.PointAtWorld(h.OverTrapdoor(1));
        h.Host.Step();
        Assert.True(game.money[0].Require<Money>().dragging);

        // A new offer lays the bundles out again while the button is still held.
        game.OnWheelChange();
        h.Advance(0.3f);
        h.Host.PointAtWorld(h.OverTrapdoor(3));
        h.Advance(0.5f);
        Assert.False(game.money[0].Require<Money>().dragging);
        Assert.Equal(new Vector2(game.x[0], game.y[0]).X, game.money[0].WorldPosition.X, 1);
        h.Host.ReleaseAtWorld(h.OverTrapdoor(3));
    }

    [Fact]
    public void A_double_tap_on_a_bank_area_without_a_number_moves_nothing()
    {
        using var h = Betting();
        var odd = h.Runtime.CreateObject(GameScene.BankAreaPrefix + "X");
        odd.LocalPosition = new Vector2(7.5f, 4.5f);
        odd.Add(new Engine.Physics.TouchArea { BoxSize = new Vector2(0.8f, 0.8f), IsSensor = true });
        h.Host.Step();

        h.DoubleTap(new Vector2(7.5f, 4.5f));
        h.Advance(1f);
        Assert.Equal([0, 0, 0, 0], h.Game.moneyMonitor);
        Assert.True(h.Game.isMoneyCloudEnabled);
    }
}
