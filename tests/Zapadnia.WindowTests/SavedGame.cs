using SQLite;
using Zapadnia.Database;

namespace Zapadnia.WindowTests;

/// <summary>Data folders for window runs, fresh or holding a working copy with progress already made; all removed when disposed.</summary>
internal sealed class SavedGame : IDisposable
{
    private readonly List<string> folders = [];

    public string Folder(string name)
    {
        var folder = Path.Combine(Path.GetTempPath(), "zapadnia-window-games", name + "-" + Guid.NewGuid().ToString("N"));
        folders.Add(folder);
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>1 250 000 PLN won so far; trophies 1 and 4 earned, 4 not yet seen; the easy and slow modes in force.</summary>
    public string WithProgress(string name)
    {
        var folder = Folder(name);
        var working = Path.Combine(folder, GameDatabase.FileName);
        File.Copy(Path.Combine(GameInfo.ContentFolder, GameDatabase.FileName), working);
        using var db = new SQLiteConnection(working, SQLiteOpenFlags.ReadWrite);
        db.Execute("UPDATE Settings SET Money = 1250000, IsDescending = 1, IsPause = 1 WHERE Id = 1;");
        db.Execute("UPDATE Trophy SET Enabled = 1, CurrentValue = MaxValue, New = CASE Id WHEN 4 THEN 1 ELSE 0 END WHERE Id IN (1, 4);");
        return folder;
    }

    public void Dispose()
    {
        foreach (var folder in folders)
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }
}
