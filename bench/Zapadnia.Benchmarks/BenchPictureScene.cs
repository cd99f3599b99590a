using System.Numerics;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Screens;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Benchmarks;

/// <summary>
/// The screen the desktop measurement switches to in the background: every shipped picture (category emblems,
/// menu art) as an image with a caption, as a menu or category panel would show them.
/// </summary>
internal sealed class BenchPictureScene : IScreenLayout
{
    private readonly string[] paths;

    public BenchPictureScene(string contentFolder)
    {
        var root = Path.GetFullPath(contentFolder);
        paths = Directory.Exists(root)
            ? Directory.EnumerateFiles(root, "*.png", SearchOption.AllDirectories)
                .Select(f => Path.ChangeExtension(Path.GetRelativePath(root, f), null).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
                .ToArray()
            : [];
    }

    public int PictureCount => paths.Length;

    public IEnumerable<string> Preload => paths;

    public void Build(Runtime runtime)
    {
        var canvas = runtime.CreateObject("canvas");
        canvas.Add(new Canvas());
        for (var i = 0; i < paths.Length; i++)
        {
            var cell = canvas.CreateChild($"picture{i}");
            cell.LocalPosition = new Vector2(-880f + i % 12 * 160f, 420f - i / 12 * 130f);
            cell.Size = new Vector2(120f, 90f);
            cell.Add(new Image { Picture = runtime.Resources.LoadPicture(paths[i]), PreserveAspect = true });
            var caption = cell.CreateChild($"caption{i}");
            caption.LocalPosition = new Vector2(0f, -55f);
            caption.Size = new Vector2(150f, 24f);
            caption.Add(new TextElement { Text = Path.GetFileName(paths[i]), FontSize = 18f, ShrinkToFit = true });
        }
    }
}
