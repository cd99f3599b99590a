using Zapadnia.Database;
using SQLite;

namespace Zapadnia.BankBuilder;

/// <summary>
/// Writes the database that ships with the game. The same bank gives the same bytes: rows go in a fixed
/// order in one transaction and the file is vacuumed, so nothing depends on the machine or the time.
/// </summary>
public static class ShippedDatabaseWriter
{
    private static readonly string[] Schema =
    [
        "CREATE TABLE Settings (Id INTEGER PRIMARY KEY, Version INTEGER NOT NULL, IsSound INTEGER NOT NULL, IsTutorial INTEGER NOT NULL, "
            + "IsDescending INTEGER NOT NULL, IsPause INTEGER NOT NULL, Money INTEGER NOT NULL, Language TEXT);",
        "CREATE TABLE Trophy (Id INTEGER PRIMARY KEY, Enabled INTEGER NOT NULL, CurrentValue INTEGER NOT NULL, MaxValue INTEGER NOT NULL, New INTEGER NOT NULL);",
        "CREATE TABLE Questions_pl (Id INTEGER PRIMARY KEY, Question TEXT NOT NULL, A TEXT NOT NULL, B TEXT NOT NULL, C TEXT NOT NULL, D TEXT NOT NULL, "
            + "Answer TEXT NOT NULL, Level INTEGER NOT NULL, Category TEXT NOT NULL, CategoryName TEXT NOT NULL, Seen INTEGER NOT NULL);",
        "CREATE TABLE Category (Id INTEGER PRIMARY KEY, FileName TEXT NOT NULL, CategoryName TEXT NOT NULL);",
        // The draws and the unseen count filter on Level and Seen. Category and CategoryName ride along so that
        // they are answered from the index alone: the second draw tests Category and the count reads it for every
        // candidate, and a lookup into the table per candidate made both several times slower on a large bank.
        "CREATE INDEX Questions_pl_Level_Seen ON Questions_pl (Level, Seen, Category, CategoryName);",
    ];

    /// <summary>Writes the bank to <paramref name="output"/>, replacing it only once the new file is complete.</summary>
    public static void Write(Bank bank, string output)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(output))!;
        Directory.CreateDirectory(folder);
        var partial = output + ".partial";
        File.Delete(partial);
        try
        {
            using (var db = new SQLiteConnection(partial, SQLiteOpenFlags.ReadWrite | SQLiteOpenFlags.Create))
            {
                foreach (var statement in Schema) db.Execute(statement);
                db.RunInTransaction(() => Fill(db, bank));
                db.Execute("VACUUM;");
            }
            File.Move(partial, output, overwrite: true);
        }
        finally
        {
            File.Delete(partial);
        }
    }

    private static void Fill(SQLiteConnection db, Bank bank)
    {
        var s = ShippedContents.Settings;
        db.Execute("INSERT INTO Settings VALUES (1, ?, ?, ?, ?, ?, ?, ?);",
            ShippedContents.Version, s.IsSound, s.IsTutorial, s.IsDescending, s.IsPause, s.Money, s.Language);

        for (var i = 0; i < ShippedContents.TrophyGoals.Length; i++)
            db.Execute("INSERT INTO Trophy VALUES (?, 0, 0, ?, 0);", i + 1, ShippedContents.TrophyGoals[i]);

        for (var i = 0; i < bank.Categories.Count; i++)
            db.Execute("INSERT INTO Category VALUES (?, ?, ?);", i + 1, bank.Categories[i].Picture, MatchingForm.Of(bank.Categories[i].Name));

        foreach (var q in bank.Questions)
        {
            var name = bank.FindCategory(q.Category)?.Name ?? q.Category;
            db.Execute("INSERT INTO Questions_pl VALUES (?, ?, ?, ?, ?, ?, ?, ?, ?, ?, 0);",
                q.Id, q.Question, q.A, q.B, q.C, q.D, q.Answer, q.Level, q.Category, name);
        }
    }
}
