using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts;
using Zapadnia.Scripts.Menu;

namespace Zapadnia.Screens.Menu;

public sealed partial class MenuLayout
{
    private const int Columns = 4;
    private const float CellWidth = 410f;
    private const float CellHeight = 225f;

    private static ScreenObject BuildTrophies(ScreenObject canvas, ClickSound click, out CanvasTrophy component)
    {
        var panel = Card(canvas, "canvasTrophy", "Trofea", 1740f, 880f, click);
        var icons = new Image[TrophyCatalogue.Count];
        var marks = new Image[TrophyCatalogue.Count];
        for (var k = 0; k < TrophyCatalogue.Count; k++)
        {
            var x = (k % Columns - (Columns - 1) / 2f) * CellWidth;
            var y = 190f - k / Columns * CellHeight;
            var slot = Elements.Box(panel, "trophy" + k, x, y, CellWidth - 20f, CellHeight - 20f);
            slot.Add(new Image { Color = Palette.Night.WithAlpha(0.45f), CornerRadius = 24f });

            icons[k] = Elements.Picture(Elements.Box(slot, "trophyIcon", -122f, 0f, 140f, 140f), Art.TrophyBlank, Palette.StudioLight, cornerRadius: 70f);
            var mark = Elements.Box(slot, "trophyNew", -72f, 56f, 56f, 56f);
            marks[k] = Elements.Picture(mark, Art.TrophyNewMark, BadgeRed, cornerRadius: 28f);
            if (marks[k].Picture is null) Elements.Text(Elements.Box(mark, "star", 0f, 2f, 52f, 48f), "!", "black", 40f, Rgba.White);
            mark.SetActive(false);

            var id = k + 1;
            Elements.Text(Elements.Box(slot, "title", 72f, 60f, 240f, 44f), TrophyCatalogue.Title(id), "bold", 30f, Palette.Gold, HorizontalAlignment.Left);
            var goal = Elements.Text(Elements.Box(slot, "goal", 72f, -28f, 240f, 124f), AmountText.Unbroken(TrophyCatalogue.Goal(id)), "regular", 24f, Palette.Cream, HorizontalAlignment.Left, wrap: true);
            goal.Vertical = VerticalAlignment.Top;
        }
        component = panel.Add(new CanvasTrophy { trophyIcon = icons, trophyNew = marks });
        return panel;
    }
}
