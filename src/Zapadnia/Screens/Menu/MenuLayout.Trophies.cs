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

    private static ScreenObject BuildTrophies(UiFactory ui, ScreenObject canvas, ClickSound click, out CanvasTrophy component)
    {
        var panel = Card(ui, canvas, "canvasTrophy", "Trofea", 1740f, 880f, click);
        var icons = new Image[TrophyCatalogue.Count];
        var marks = new Image[TrophyCatalogue.Count];
        for (var k = 0; k < TrophyCatalogue.Count; k++)
        {
            var x = (k % Columns - (Columns - 1) / 2f) * CellWidth;
            var y = 190f - k / Columns * CellHeight;
            var slot = UiFactory.Box(panel, "trophy" + k, x, y, CellWidth - 20f, CellHeight - 20f);
            slot.Add(new Image { Color = Palette.Night.WithAlpha(0.45f), CornerRadius = 24f });

            icons[k] = ui.Picture(UiFactory.Box(slot, "trophyIcon", -122f, 0f, 140f, 140f), Art.TrophyBlank, Palette.StudioLight, corner: 70f);
            var mark = UiFactory.Box(slot, "trophyNew", -72f, 56f, 56f, 56f);
            marks[k] = ui.Picture(mark, Art.TrophyNewMark, BadgeRed, corner: 28f);
            if (marks[k].Picture is null) UiFactory.Text(mark, "star", "!", 0f, 2f, 52f, 48f, Fonts.Black, 40f, Rgba.White);
            mark.SetActive(false);

            var id = k + 1;
            UiFactory.Text(slot, "title", TrophyCatalogue.Title(id), 72f, 60f, 240f, 44f, Fonts.Bold, 30f, Palette.Gold, align: HorizontalAlignment.Left);
            var goal = UiFactory.Text(slot, "goal", AmountText.Unbroken(TrophyCatalogue.Goal(id)), 72f, -28f, 240f, 124f, Fonts.Regular, 24f, Palette.Cream, align: HorizontalAlignment.Left, wrap: true);
            goal.Vertical = VerticalAlignment.Top;
        }
        component = panel.Add(new CanvasTrophy { trophyIcon = icons, trophyNew = marks });
        return panel;
    }
}
