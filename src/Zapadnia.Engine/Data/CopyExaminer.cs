using SQLite;
using Zapadnia.Engine.Platform;

namespace Zapadnia.Engine.Data;

/// <summary>
/// Looks at the working copy before the game uses it and tells a copy that cannot be opened now (in use,
/// read-only file or folder) from a damaged one. Nothing is written until the copy has passed its check on a
/// read-only connection; a copy that is only locked or read-only is left exactly as it is.
/// </summary>
internal sealed class CopyExaminer(DatabaseFiles files, DatabaseShape shape, WalMark mark, ILog log, Func<DateTimeOffset> localNow)
{
    private string File => files.WorkingFile;

    public CopyVerdict Examine()
    {
        var folder = Path.GetDirectoryName(File)!;
        if (FolderProblem(folder) is { } folderProblem) return CopyVerdict.Unavailable(SaveProblemKind.ReadOnlyFolder, folderProblem);
        if (WorkingCopy.IsNotRegularFile(File)) return CopyVerdict.Damaged("not a regular file");
        if (!System.IO.File.Exists(File)) return new CopyVerdict(CopyState.Missing);
        if (ForeignLocks.AreHeld(File)) return CopyVerdict.Unavailable(SaveProblemKind.InUse, "in use by another program");
        if (FileProblem() is { } fileProblem) return CopyVerdict.Unavailable(fileProblem.Kind, fileProblem.Reason);

        SetForeignSidecarsAside();
        if (LookReadOnly() is { } found) return found;
        return OpenForWriting();
    }

    /// <summary>Opens the copy for the game: write-ahead log on, and one write tried so that a copy that refuses writes is known now.</summary>
    private CopyVerdict OpenForWriting()
    {
        SQLiteConnection? db = null;
        try
        {
            db = new SQLiteConnection(new SQLiteConnectionString(File, SQLiteOpenFlags.ReadWrite, storeDateTimeAsTicks: true));
            JournalSettings.Apply(db);
            // Rewriting the header's user version changes nothing, but it starts the log the mark then records.
            mark.ExpectFreshLog();
            db.Execute("BEGIN IMMEDIATE;");
            var userVersion = db.ExecuteScalar<long>("PRAGMA user_version;");
            db.Execute($"PRAGMA user_version = {userVersion};");
            db.Execute("COMMIT;");
            mark.Record();
            return new CopyVerdict(CopyState.Usable, Connection: db);
        }
        catch (SQLiteException e) when (SqliteFailures.CannotWrite(e) is { } kind)
        {
            db?.Dispose();
            return CopyVerdict.Unavailable(kind, e.Message);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The mark beside the copy could not be written: neither can the log be, soon.
            db?.Dispose();
            return CopyVerdict.Unavailable(SaveProblemKind.ReadOnlyFolder, e.Message);
        }
        catch
        {
            db?.Dispose();
            throw;
        }
    }

    // A read-only connection never checkpoints a log into the file nor rolls a journal back, so the copy is
    // still exactly as found if it turns out damaged.
    private CopyVerdict? LookReadOnly()
    {
        try
        {
            using var look = ReadOnlyDatabase.Open(File);
            if (DatabaseCheck.FindProblem(look, shape) is not { } problem)
                return OutdatedReason(look) is { } outdated ? new CopyVerdict(CopyState.Outdated, outdated) : null;
            // An unplayable copy is only worth replacing when the shipped file can be played; else it is all there is.
            if (DatabaseCheck.FindRefusal(look, shape) == problem && ShippedRefusal() is not null)
            {
                log.Error($"The game's database cannot be played ({problem}), and neither can the file it ships with; it is used as it is.");
                return null;
            }
            return CopyVerdict.Damaged(problem);
        }
        catch (SQLiteException e) when (SqliteFailures.CannotWrite(e) is { } kind)
        {
            return CopyVerdict.Unavailable(kind, e.Message);
        }
        catch (SQLiteException e)
        {
            return CopyVerdict.Damaged(e.Message);
        }
    }

    private string? OutdatedReason(SQLiteConnection copy)
    {
        foreach (var statement in shape.Outdated)
            if (copy.QueryScalars<string>(statement) is [var reason, ..]) return reason;
        return ShipsOtherContent(copy) ? "holds another question bank than the one the game ships" : null;
    }

    private bool ShipsOtherContent(SQLiteConnection copy)
    {
        if (shape.ContentStatements.Count == 0 || !System.IO.File.Exists(files.ShippedFile)) return false;
        try
        {
            using var shipped = ReadOnlyDatabase.Open(files.ShippedFile);
            return ContentFingerprint.Of(shipped, shape.ContentStatements) != ContentFingerprint.Of(copy, shape.ContentStatements);
        }
        catch (SQLiteException)
        {
            // An unreadable installation is no reason to touch a good copy.
            return false;
        }
    }

    private string? ShippedRefusal()
    {
        try
        {
            using var shipped = ReadOnlyDatabase.Open(files.ShippedFile);
            return DatabaseCheck.FindRefusal(shipped, shape);
        }
        catch (SQLiteException e)
        {
            return e.Message;
        }
    }

    // The game never leaves a rollback journal (it writes through the log), and it records each log it
    // starts: anything else beside the copy came from another database and must not be replayed into it.
    private void SetForeignSidecarsAside()
    {
        if (System.IO.File.Exists(File + "-journal"))
        {
            var kept = WorkingCopy.SetSidecarsAside(File, localNow(), "-journal");
            log.Error($"A rollback journal beside the saved game database does not belong to it; it was kept as {Path.GetFileName(kept)} and not replayed.");
        }
        if (!mark.VouchesForLog())
        {
            var kept = WorkingCopy.SetSidecarsAside(File, localNow(), "-wal", "-shm");
            log.Error($"A write-ahead log beside the saved game database does not belong to it; it was kept as {Path.GetFileName(kept)} and not replayed.");
        }
    }

    private static string? FolderProblem(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            if (!OperatingSystem.IsWindows() && (System.IO.File.GetUnixFileMode(folder) & UnixFileMode.UserWrite) == 0)
                return "the data folder is read-only";
            // Creating a file is what SQLite's log needs; a folder can refuse it beyond its mode bits (immutable, full).
            var probe = Path.Combine(folder, ".write-probe-" + Environment.ProcessId);
            using (System.IO.File.Create(probe, 1, FileOptions.DeleteOnClose)) { }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "the data folder cannot be written: " + e.Message;
        }
    }

    private (SaveProblemKind Kind, string Reason)? FileProblem()
    {
        if (!OperatingSystem.IsWindows() && (System.IO.File.GetUnixFileMode(File) & UnixFileMode.UserWrite) == 0)
            return (SaveProblemKind.ReadOnlyFile, "the file is read-only");
        if (OperatingSystem.IsWindows() && (System.IO.File.GetAttributes(File) & FileAttributes.ReadOnly) != 0)
            return (SaveProblemKind.ReadOnlyFile, "the file is read-only");
        try
        {
            using (new FileStream(File, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete)) { }
            return null;
        }
        catch (UnauthorizedAccessException e)
        {
            return (SaveProblemKind.ReadOnlyFile, e.Message);
        }
        catch (IOException e)
        {
            return (SaveProblemKind.InUse, e.Message);
        }
    }
}
