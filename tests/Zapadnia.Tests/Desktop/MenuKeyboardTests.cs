using Microsoft.Xna.Framework.Input;
using Zapadnia.Engine.Core;
using Zapadnia.Tests.Support;

namespace Zapadnia.Tests.Desktop;

/// <summary>The menu and its panels without a mouse: a visible ring walks the buttons, Enter presses, Esc closes.</summary>
public sealed class MenuKeyboardTests
{
    private static void Press(BootedGame game, params Keys[] keys)
    {
        foreach (var key in keys)
        {
            game.Host.Input.HoldKey(key);
            game.Host.Step();
            game.Host.Input.ReleaseKey(key);
            game.Host.Step();
        }
    }

    private static ScreenObject Ring(BootedGame game, string button) => game.Find(button).Find("focusRing")!;

    [Fact]
    public void Arrows_walk_the_menu_enter_opens_a_panel_esc_closes_it_and_enter_on_play_starts_the_game()
    {
        using var game = BootedGame.Launch();
        game.Execute("UPDATE Settings SET IsDescending = 1;");
        game.AdvanceToRestingMenu();
        // No ring for a mouse player.
        Assert.False(Ring(game, "buttonStart").ActiveSelf);

        Press(game, Keys.Right);
        Assert.True(Ring(game, "buttonSettings").ActiveSelf);
        Assert.False(Ring(game, "buttonStart").ActiveSelf);
        Press(game, Keys.Enter);
        game.Host.Advance(0.3f);
        Assert.True(game.Find("canvasSettings").ActiveSelf);
        // The panel on top listens; the menu below does not.
        Assert.False(Ring(game, "buttonSettings").ActiveSelf);
        Press(game, Keys.Right, Keys.Enter);
        Assert.Equal(0, game.Scalar<int>("SELECT IsDescending FROM Settings WHERE Id = 1;"));
        Assert.True(Ring(game, "hard").ActiveSelf);

        // The mouse moving hides the ring; Esc closes the panel as its close button does.
        game.Host.Input.Position += new System.Numerics.Vector2(5f, 5f);
        game.Host.Step();
        Assert.False(Ring(game, "hard").ActiveSelf);
        Press(game, Keys.Escape);
        game.Host.Advance(0.5f);
        Assert.False(game.Find("canvasSettings").ActiveSelf);

        Press(game, Keys.Left, Keys.Enter);
        game.AdvanceTo(GameScreens.Game);
        Assert.Equal(1, game.Game.Built);
    }

    [Fact]
    public void Enter_on_the_focused_setting_writes_it_as_a_click_does()
    {
        using var game = BootedGame.Launch();
        game.Execute("UPDATE Settings SET IsDescending = 1;");
        game.AdvanceToRestingMenu();
        Press(game, Keys.Right, Keys.Enter);
        game.Host.Advance(0.3f);
        // Easy is focused first; Tab goes on to hard, and Space presses it.
        Press(game, Keys.Tab, Keys.Space);
        Assert.Equal(0, game.Scalar<int>("SELECT IsDescending FROM Settings WHERE Id = 1;"));
        game.Host.Input.HoldKey(Keys.LeftShift);
        Press(game, Keys.Tab);
        game.Host.Input.ReleaseKey(Keys.LeftShift);
        Press(game, Keys.Enter);
        Assert.Equal(1, game.Scalar<int>("SELECT IsDescending FROM Settings WHERE Id = 1;"));
    }
}
