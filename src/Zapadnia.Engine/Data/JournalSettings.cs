using SQLite;

namespace Zapadnia.Engine.Data;

/// <summary>How the working copy is written to disk.</summary>
internal static class JournalSettings
{
    /// <summary>
    /// Write-ahead log, synchronous = NORMAL. The game writes one small autocommit statement at a time (a seen
    /// flag, a trophy, the money total), each from the frame loop. In WAL a commit appends its pages to the log
    /// with an ordinary write before it returns, so once a statement is done it survives the game crashing or
    /// being killed at any later moment; the file is never left half-written, whatever happens. NORMAL leaves
    /// out the fsync at each commit: only a power cut or an operating-system crash can then roll back the last
    /// few commits (the database stays whole). FULL would close that gap too, but its fsync per commit measured
    /// 0.2-0.5 ms per write and over 1 ms for a refill of seen flags, against 0.02-0.4 ms here; the rollback
    /// journal needs two syncs and a file deletion per commit (about 1.5-2 ms).
    /// </summary>
    public static void Apply(SQLiteConnection connection)
    {
        connection.ExecuteScalar<string>("PRAGMA journal_mode = WAL;");
        connection.Execute("PRAGMA synchronous = NORMAL;");
    }
}
