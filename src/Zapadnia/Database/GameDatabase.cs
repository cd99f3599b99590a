using Zapadnia.Database.Model;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Data;

namespace Zapadnia.Database;

/// <summary>The game's database files and what a usable working copy must hold.</summary>
public static class GameDatabase
{
    /// <summary>Name of the shipped file in the content folder and of the working copy in the data folder.</summary>
    public const string FileName = "zapadnia.db";

    public static DatabaseShape Shape { get; } = new()
    {
        RecordTypes = [typeof(Settings), typeof(Trophy), typeof(Questions_pl), typeof(Category)],
        // Every settings getter reads row 1 without looking.
        RequiredRows = ["SELECT Id FROM Settings WHERE Id = 1;"],
    };

    /// <summary>A manager over the shipped file in the runtime's content folder and a working copy in its data folder.</summary>
    public static DatabaseManager CreateManager(Runtime runtime, TimeProvider? time = null) =>
        new(DatabaseFiles.InFolder(Path.Combine(runtime.Resources.Root, FileName), runtime.DataFolder, FileName), Shape, runtime.Log, time);
}
