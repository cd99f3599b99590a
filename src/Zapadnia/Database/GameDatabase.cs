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
        Refusals =
        [
            // Each category offer draws two questions of different categories; with fewer the draw fails mid-game.
            """
            WITH RECURSIVE Levels(Level) AS (SELECT 1 UNION ALL SELECT Level + 1 FROM Levels WHERE Level < 8)
            SELECT 'question number ' || Level || ' has questions of fewer than two categories' FROM Levels
            WHERE (SELECT COUNT(DISTINCT Category) FROM Questions_pl WHERE Questions_pl.Level = Levels.Level) < 2 LIMIT 1;
            """,
            // The trophy panel draws the k-th row in the k-th of its twelve slots.
            "SELECT 'the trophy table holds ' || COUNT(*) || ' rows instead of trophies 1 to 12' FROM Trophy " +
            "HAVING COUNT(*) <> 12 OR COUNT(DISTINCT Id) <> 12 OR MIN(Id) <> 1 OR MAX(Id) <> 12;",
        ],
        Outdated = ["SELECT 'had data version 1' FROM Settings WHERE Id = 1 AND Version = 1;"],
        ContentStatements =
        [
            "SELECT Id, Question, A, B, C, D, Answer, Level, Category, CategoryName FROM Questions_pl ORDER BY Id;",
            "SELECT Id, FileName, CategoryName FROM Category ORDER BY Id;",
            "SELECT Id, MaxValue FROM Trophy ORDER BY Id;",
        ],
        CarryProgress = ProgressCarryOver.Carry,
    };

    /// <summary>A manager over the shipped file in the runtime's content folder and a working copy in its data folder.</summary>
    public static DatabaseManager CreateManager(Runtime runtime, TimeProvider? time = null) =>
        new(DatabaseFiles.InFolder(Path.Combine(runtime.Resources.Root, FileName), runtime.DataFolder, FileName), Shape, runtime.Log, time);
}
