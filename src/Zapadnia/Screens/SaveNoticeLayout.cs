using System.Numerics;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Boot;

namespace Zapadnia.Screens;

/// <summary>
/// The save-problem banner: a dark strip along the bottom edge with one line of gold text, over every other
/// canvas. The bottom edge is the one strip no screen puts a question, a button or the money in.
/// </summary>
public static class SaveNoticeLayout
{
    public const string ObjectName = "SaveNotice";

    /// <summary>Above every layer of every screen, the loading layer included.</summary>
    public const int SortingLayer = 1000;

    public static SaveNotice Create(Runtime runtime, SQL sql)
    {
        var root = runtime.CreateObject(ObjectName);
        root.SortingLayer = SortingLayer;
        root.Add(new Canvas());

        var banner = root.CreateChild("banner");
        banner.LocalPosition = new Vector2(0f, -Canvas.LayoutHeight / 2f + 44f);
        banner.Size = new Vector2(1400f, 64f);
        banner.Add(new Panel());
        banner.Add(new Image { Color = Palette.Ink.WithAlpha(0.92f), CornerRadius = 24f });

        var text = banner.CreateChild("text");
        text.Size = new Vector2(1360f, 54f);
        var txt = text.Add(new TextElement { Font = "bold", FontSize = 32f, Color = Palette.Gold, ShrinkToFit = true });
        banner.SetActive(false);

        return root.Add(new SaveNotice { banner = banner, txtNotice = txt, sql = sql });
    }
}
