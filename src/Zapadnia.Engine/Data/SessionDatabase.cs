using SQLite;

namespace Zapadnia.Engine.Data;

/// <summary>A database in memory for a run whose progress cannot be saved: the game plays on it and nothing touches the disk.</summary>
internal static class SessionDatabase
{
    /// <summary>Loads <paramref name="file"/>, opened read-only, into a fresh in-memory database.</summary>
    public static SQLiteConnection LoadFrom(string file)
    {
        using var source = ReadOnlyDatabase.Open(file);
        var memory = new SQLiteConnection(":memory:");
        try
        {
            var backup = SQLitePCL.raw.sqlite3_backup_init(memory.Handle, "main", source.Handle, "main");
            if (backup is null) throw SQLiteException.New(SQLite3.Result.Error, SQLitePCL.raw.sqlite3_errmsg(memory.Handle).utf8_to_string());
            var step = SQLitePCL.raw.sqlite3_backup_step(backup, -1);
            SQLitePCL.raw.sqlite3_backup_finish(backup);
            if (step != SQLitePCL.raw.SQLITE_DONE) throw SQLiteException.New((SQLite3.Result)step, "The database could not be read into memory.");
            return memory;
        }
        catch
        {
            memory.Dispose();
            throw;
        }
    }
}
