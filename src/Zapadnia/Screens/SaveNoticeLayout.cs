using System.Numerics;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Boot;

namespace Zapadnia.Screens;

/// <summary>The save-problem banner: a dark strip along the top edge with one line of gold text, over every other canvas.</summary>
public static class SaveNoticeLayout
{
    public const string ObjectName = "SaveNotice";

    public static SaveNotice Create(Runtime runtime, SQL sql)
    {
        var root = runtime.CreateObject(ObjectName);
        // Above every screen's own canvases, whatever order they use.
        root.Add(new Canvas { Order = 1000 });

        var banner = root.CreateChild("banner");
        banner.LocalPosition = new Vector2(0f, Canvas.LayoutHeight / 2f - 56f);
        banner.Size = new Vector2(1760f, 88f);
        banner.Add(new Panel());
        banner.Add(new Image { Color = Palette.Ink.WithAlpha(0.92f), CornerRadius = 24f });

        var text = banner.CreateChild("text");
        text.Size = new Vector2(1700f, 70f);
        var txt = text.Add(new TextElement { Font = "bold", FontSize = 36f, Color = Palette.Gold, ShrinkToFit = true });
        banner.SetActive(false);

        return root.Add(new SaveNotice { banner = banner, txtNotice = txt, sql = sql });
    }
}
