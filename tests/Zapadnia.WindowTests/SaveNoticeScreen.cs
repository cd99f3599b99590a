using System.Numerics;
using Zapadnia.Database;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Data;
using Zapadnia.Engine.Rendering;
using Zapadnia.Engine.Screens;
using Zapadnia.Screens;
using Zapadnia.Scripts.Boot;

namespace Zapadnia.WindowTests;

/// <summary>A screen whose data folder cannot be made (a plain file stands in its place), so progress cannot be saved.</summary>
internal sealed class SaveNoticeScreen : IScreenLayout
{
    public void Build(Runtime runtime)
    {
        var blocked = Path.Combine(Path.GetTempPath(), "zapadnia-window-blocked-folder");
        if (!File.Exists(blocked)) File.WriteAllText(blocked, "");
        var files = DatabaseFiles.InFolder(Path.Combine(runtime.Resources.Root, GameDatabase.FileName), blocked, GameDatabase.FileName);
        SQL.Create(runtime, new DatabaseManager(files, GameDatabase.Shape, runtime.Log));

        var backdrop = runtime.CreateObject("backdrop");
        backdrop.Add(new Sprite { Size = new Vector2(runtime.Camera.WorldWidth, Camera.WorldHeight), Color = Palette.Studio });
    }
}
