using Zapadnia.Tests.Game.Support;
namespace Zapadnia.Tests.Game;
public class DebugTests
{
    [Fact]
    public void Drag_after_tutorial()
    {
        using var h = new GameHarness(beforeStart: h => h.Set(easy: false, slow: false, tutorial: true));
        var game = h.Game;
        h.StartQuestion();
        h.Advance(0.5f);
        h.Host.Click(game.canvasTutorial.Find("buttonTutorial")!);
        h.Advance(0.5f);
        h.AllOn(2);
        var hit = Zapadnia.Engine.Ui.UiHitTest.TopAt(h.Runtime, game.money[0].WorldPosition);
        Assert.Fail($"hit {hit.Object?.Name} parent {hit.Object?.Parent?.Name} area {h.Runtime.Physics.QueryPoint(game.money[0].WorldPosition)?.Name}");
    }
}
