using Zapadnia.Engine.Platform;
using Zapadnia.Scripts.Desktop;
using Zapadnia.Tests.Game.Support;

namespace Zapadnia.Tests.Desktop;

/// <summary>The pointer's look over the round: a hand over what a click presses or picks up, a grab while a bundle is held.</summary>
public sealed class CursorTests
{
    [Fact]
    public void Hand_over_buttons_and_bundles_grab_while_dragging_arrow_elsewhere_and_under_covers()
    {
        using var h = new GameHarness(beforeStart: h =>
        {
            h.Set(easy: false, slow: false);
            DesktopControls.Install(h.Runtime);
        });
        var game = h.Game;
        h.Advance(2.3f);
        // The category panel covers the bundles: no hand over them, a hand over a category card.
        h.Host.PointAtWorld(game.money[0].WorldPosition);
        h.Host.Step();
        Assert.Equal(CursorShape.Arrow, h.Runtime.Cursor);
        h.Host.PointAtWorld(Centre(game.buttonPrimaryCategory.Object));
        h.Host.Step();
        Assert.Equal(CursorShape.Hand, h.Runtime.Cursor);

        h.StartQuestion();
        h.Host.PointAtWorld(game.money[3].WorldPosition);
        h.Host.Step();
        Assert.Equal(CursorShape.Hand, h.Runtime.Cursor);
        h.Host.PressAtWorld(game.money[3].WorldPosition);
        h.Host.PointAtWorld(h.OverTrapdoor(1));
        h.Advance(0.2f);
        Assert.Equal(CursorShape.Grab, h.Runtime.Cursor);
        h.Host.ReleaseAtWorld(h.OverTrapdoor(1) + new System.Numerics.Vector2(0f, 1.5f));
        h.Advance(0.1f);
        Assert.Equal(CursorShape.Arrow, h.Runtime.Cursor);
        // The confirm button, not yet usable, is no place for a hand.
        h.Host.PointAtWorld(Centre(game.buttonCheck.Object));
        h.Host.Step();
        Assert.Equal(CursorShape.Arrow, h.Runtime.Cursor);
    }

    private static System.Numerics.Vector2 Centre(Engine.Core.ScreenObject element) => PointerReach.Centre(element);
}
