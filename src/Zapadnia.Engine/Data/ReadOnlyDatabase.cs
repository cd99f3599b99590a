using SQLite;

namespace Zapadnia.Engine.Data;

/// <summary>Opens a database for reading in a way that leaves its folder as it was.</summary>
internal static class ReadOnlyDatabase
{
    private const SQLiteOpenFlags Uri = (SQLiteOpenFlags)0x40;

    /// <summary>
    /// A read-only connection to <paramref name="file"/>. Even a read-only connection creates an empty log and
    /// index beside a database in WAL mode; when there is no log or journal there is nothing such a file could
    /// add, so the file is opened as immutable and nothing appears beside it.
    /// </summary>
    public static SQLiteConnection Open(string file)
    {
        if (File.Exists(file + "-wal") || File.Exists(file + "-journal"))
            return new SQLiteConnection(new SQLiteConnectionString(file, SQLiteOpenFlags.ReadOnly, storeDateTimeAsTicks: true));
        var uri = "file:" + System.Uri.EscapeDataString(Path.GetFullPath(file)).Replace("%2F", "/", StringComparison.Ordinal) + "?mode=ro&immutable=1";
        return new SQLiteConnection(new SQLiteConnectionString(uri, SQLiteOpenFlags.ReadOnly | Uri, storeDateTimeAsTicks: true));
    }
}
