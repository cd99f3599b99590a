using System.Numerics;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Screens;
using Zapadnia.Engine.Ui;

namespace Zapadnia.WindowTests;

/// <summary>Each Polish letter in a cell of its own beside its base letter.</summary>
internal sealed class GlyphSheet : IScreenLayout
{
    public const string Polish = "ąćęłńóśźżĄĆĘŁŃÓŚŹŻ";
    public const string Base = "acelnoszzACELNOSZZ";

    public void Build(Runtime runtime)
    {
        var canvas = runtime.CreateObject("canvas");
        canvas.Add(new Canvas());
        for (var i = 0; i < Polish.Length; i++)
        {
            Cell(canvas, Polish[i], i, row: 0);
            Cell(canvas, Base[i], i, row: 1);
        }
    }

    public static (double X0, double Y0, double X1, double Y1) CellRect(int index, int row) =>
        (index / 18.0, 0.1 + row * 0.4, (index + 1) / 18.0, 0.5 + row * 0.4);

    private static void Cell(ScreenObject canvas, char letter, int index, int row)
    {
        var cell = canvas.CreateChild($"cell{row}-{index}");
        var (x0, y0, x1, y1) = CellRect(index, row);
        cell.LocalPosition = new Vector2((float)((x0 + x1) / 2 * 1920 - 960), (float)(540 - (y0 + y1) / 2 * 1080));
        cell.Size = new Vector2(1920f / 18f, 400f);
        cell.Add(new TextElement { Text = letter.ToString(), Font = "bold", FontSize = 90f, Color = Rgba.White });
    }
}
