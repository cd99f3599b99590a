using SQLite;

namespace Zapadnia.Engine.Data;

/// <summary>Moves what can be read of the player's progress from an old copy into a fresh one, through the game's own carry rule.</summary>
internal sealed class ProgressCarrier(DatabaseShape shape)
{
    /// <summary>
    /// Reads the kept copy <paramref name="kept"/> (a file set aside, with its sidecars) and writes what it
    /// can into the database file <paramref name="fresh"/>. The kept copy is read from a copy of its own in a
    /// temporary folder, so not one byte of it changes; returns the account of what was kept.
    /// </summary>
    public string FromFile(string kept, string fresh)
    {
        if (shape.CarryProgress is null || !File.Exists(kept) || WorkingCopy.IsNotRegularFile(kept)) return "nothing";
        var scratch = Path.Combine(Path.GetTempPath(), "zapadnia-carry-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(scratch);
        try
        {
            var copy = Path.Combine(scratch, "old.db");
            File.Copy(kept, copy);
            // Only the log goes along: the shared-memory index is rebuilt from it, and a journal was already judged foreign.
            if (File.Exists(kept + "-wal")) File.Copy(kept + "-wal", copy + "-wal");
            using var old = new SQLiteConnection(new SQLiteConnectionString(copy, SQLiteOpenFlags.ReadWrite, storeDateTimeAsTicks: true));
            // A file shorter than its header says is refused outright unless the schema is treated as writable;
            // this scratch copy may be read that way, and nothing is ever written to it.
            old.Execute("PRAGMA writable_schema = ON;");
            using var target = new SQLiteConnection(new SQLiteConnectionString(fresh, SQLiteOpenFlags.ReadWrite, storeDateTimeAsTicks: true));
            return Between(old, target);
        }
        catch (SQLiteException)
        {
            return "nothing (the old copy cannot be opened)";
        }
        finally
        {
            try
            {
                Directory.Delete(scratch, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }

    /// <summary>Carries progress between two open databases; the writes into <paramref name="fresh"/> are one transaction.</summary>
    public string Between(SQLiteConnection old, SQLiteConnection fresh)
    {
        if (shape.CarryProgress is null) return "nothing";
        var kept = "nothing";
        fresh.RunInTransaction(() => kept = shape.CarryProgress(old, fresh));
        return kept;
    }
}
