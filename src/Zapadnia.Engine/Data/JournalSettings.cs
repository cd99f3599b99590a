using SQLite;

namespace Zapadnia.Engine.Data;

/// <summary>How the working copy is written to disk.</summary>
internal static class JournalSettings
{
    /// <summary>
    /// Write-ahead log with a sync at every commit. The game writes one small autocommit statement at a time
    /// (a seen flag, a trophy, the money total), and each must survive the game being killed or the machine
    /// losing power right after it. In the default rollback journal every commit syncs the journal and the
    /// database and deletes the journal; in WAL a commit appends a frame to one file and syncs that file once,
    /// which is several times cheaper. synchronous = NORMAL would be cheaper still but may drop the last
    /// commits on a power cut, so it is FULL.
    /// </summary>
    public static void Apply(SQLiteConnection connection)
    {
        connection.ExecuteScalar<string>("PRAGMA journal_mode = WAL;");
        connection.Execute("PRAGMA synchronous = FULL;");
    }
}
