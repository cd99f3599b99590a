using Zapadnia.Engine.Core;
using Zapadnia.Engine.Screens;
using Zapadnia.Engine.Ui;
using Zapadnia.Screens;

namespace Zapadnia.WindowTests;

/// <summary>Stands in for the game screen: a plain studio card, so a window run can tell the menu has gone.</summary>
internal sealed class GameStandIn : IScreenLayout
{
    public void Build(Runtime runtime)
    {
        var canvas = runtime.CreateObject("gameCanvas");
        canvas.Add(new Canvas());
        Elements.Box(canvas, "gameStandIn", 0f, 0f, Canvas.LayoutWidth, Canvas.LayoutHeight).Add(new Image { Color = Palette.Money });
    }
}
