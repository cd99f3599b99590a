using SQLite;
using Zapadnia.Database;

namespace Zapadnia.WindowTests;

/// <summary>A data folder holding a working copy of the shipped database with progress already made, as after some games.</summary>
internal static class SavedGame
{
    public static string Folder(string name)
    {
        var folder = Path.Combine(Path.GetTempPath(), "zapadnia-window-games", name + "-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>1 250 000 PLN won so far; trophies 1 and 4 earned, 4 not yet seen; the easy and slow modes in force.</summary>
    public static string WithProgress(string name)
    {
        var folder = Folder(name);
        var working = Path.Combine(folder, GameDatabase.FileName);
        File.Copy(Path.Combine(GameInfo.ContentFolder, GameDatabase.FileName), working);
        using var db = new SQLiteConnection(working, SQLiteOpenFlags.ReadWrite);
        db.Execute("UPDATE Settings SET Money = 1250000, IsDescending = 1, IsPause = 1 WHERE Id = 1;");
        db.Execute("UPDATE Trophy SET Enabled = 1, CurrentValue = MaxValue, New = CASE Id WHEN 4 THEN 1 ELSE 0 END WHERE Id IN (1, 4);");
        return folder;
    }
}
