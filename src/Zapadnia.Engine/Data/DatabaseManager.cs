using SQLite;
using Zapadnia.Engine.Platform;

namespace Zapadnia.Engine.Data;

/// <summary>
/// The game's database: a working copy of the shipped file in the user's data folder, opened on first use.
/// The shipped file itself is only ever copied or read, never written. A copy that cannot be written now (in
/// use by another program, a read-only file or folder) is left exactly as it is: the run plays on a copy in
/// memory and <see cref="SaveProblem"/> says why nothing is saved. A damaged copy is moved aside as it was
/// found and replaced from the shipped file, with whatever progress could still be read from it.
/// </summary>
public sealed class DatabaseManager : IDisposable
{
    // A frame waits this long at most when another program holds the file; the default second is a visible freeze.
    private static readonly TimeSpan BusyTimeout = TimeSpan.FromMilliseconds(250);

    private readonly DatabaseShape shape;
    private readonly ILog log;
    private readonly TimeProvider time;
    private readonly WalMark mark;
    private readonly CopyExaminer examiner;
    private readonly ProgressCarrier carrier;
    private SQLiteConnection? connection;
    private bool onDisk;
    private int transactionDepth;

    public DatabaseManager(DatabaseFiles files, DatabaseShape shape, ILog log, TimeProvider? time = null)
    {
        Files = files;
        this.shape = shape;
        this.log = log;
        this.time = time ?? TimeProvider.System;
        mark = new WalMark(files.WorkingFile);
        examiner = new CopyExaminer(files, shape, mark, log, LocalNow);
        carrier = new ProgressCarrier(shape);
    }

    public DatabaseFiles Files { get; }

    /// <summary>When set, the next opening replaces the working copy with the shipped file (and clears the flag).</summary>
    public bool Overwrite { get; set; }

    public bool IsOpen => connection is not null;

    /// <summary>Null while progress reaches the disk; otherwise why it does not (kept for the rest of the run).</summary>
    public SaveProblem? SaveProblem { get; private set; }

    /// <summary>Runs a select and reads each row into <typeparamref name="T"/> by column name; opens the database first if needed.</summary>
    public List<T> Query<T>(string statement, params object?[] arguments) where T : new() =>
        Open().Query<T>(statement, arguments);

    /// <summary>
    /// Runs a statement that changes the database, binding the arguments to its "?" placeholders in order. A write
    /// the disk refuses (busy, read-only, full) is reported in <see cref="SaveProblem"/> and the log, not thrown.
    /// </summary>
    public void Execute(string statement, params object?[] arguments)
    {
        var db = Open();
        if (transactionDepth > 0)
        {
            db.Execute(statement, arguments);
            return;
        }
        try
        {
            db.Execute(statement, arguments);
            AfterCommit();
        }
        catch (SQLiteException e) when (SqliteFailures.CannotWrite(e) is { } kind)
        {
            ReportCannotSave(kind, e.Message);
        }
    }

    /// <summary>
    /// Runs <paramref name="writes"/> as one transaction: all of it reaches the disk or none of it. A call made
    /// inside another joins the outer transaction; an exception rolls the whole outer transaction back and is
    /// rethrown, except a write the disk refuses, which rolls back and is reported as by <see cref="Execute"/>.
    /// </summary>
    public void InTransaction(Action writes)
    {
        ArgumentNullException.ThrowIfNull(writes);
        if (transactionDepth > 0)
        {
            transactionDepth++;
            try
            {
                writes();
            }
            finally
            {
                transactionDepth--;
            }
            return;
        }

        var db = Open();
        transactionDepth = 1;
        try
        {
            // IMMEDIATE takes the write lock up front, so a busy file fails here and not after half the writes.
            db.Execute("BEGIN IMMEDIATE;");
            writes();
            db.Execute("COMMIT;");
            AfterCommit();
        }
        catch (SQLiteException e) when (SqliteFailures.CannotWrite(e) is { } kind)
        {
            Rollback(db);
            ReportCannotSave(kind, e.Message);
        }
        catch
        {
            Rollback(db);
            throw;
        }
        finally
        {
            transactionDepth = 0;
        }
    }

    /// <summary>Opens the database; with <paramref name="force"/> it is closed and opened anew even when open.</summary>
    public void Initialize(bool force)
    {
        if (connection is not null)
        {
            if (!force) return;
            Close();
        }
        Open();
    }

    /// <summary>
    /// Replaces the working copy with a fresh one from the shipped file, carrying over whatever progress the old
    /// copy holds; the old copy is kept beside it and one log line tells <paramref name="reason"/> and what was kept.
    /// </summary>
    public void ReplaceKeepingProgress(string reason)
    {
        if (connection is not null && !onDisk)
        {
            // Nothing on disk may change in this run: the replacement happens in memory only.
            var fresh = SessionDatabase.LoadFrom(Files.ShippedFile);
            var kept = carrier.Between(connection, fresh);
            Close();
            connection = fresh;
            log.Info($"The saved game database {reason}; this run uses a fresh copy in memory, with {kept} carried over.");
            return;
        }
        Close();
        connection = Replace("old", reason, LogLevel.Info);
    }

    public void Close()
    {
        if (transactionDepth > 0) throw new InvalidOperationException("The database cannot be closed inside a transaction.");
        connection?.Dispose();
        connection = null;
    }

    public void Dispose() => Close();

    private SQLiteConnection Open() => connection ??= Configure(OpenWorkingCopy());

    private static SQLiteConnection Configure(SQLiteConnection db)
    {
        db.BusyTimeout = BusyTimeout;
        return db;
    }

    private SQLiteConnection OpenWorkingCopy()
    {
        onDisk = false;
        if (Overwrite)
        {
            Overwrite = false;
            var before = examiner.Examine();
            if (before.State == CopyState.Unavailable) return InMemory(before);
            before.Connection?.Dispose();
            WorkingCopy.WriteFresh(Files);
        }

        var found = examiner.Examine();
        switch (found.State)
        {
            case CopyState.Missing:
                // A log or journal without its database belongs to none the game knows: kept, never replayed.
                if (WorkingCopy.Sidecars.Any(suffix => File.Exists(Files.WorkingFile + suffix)))
                {
                    var kept = WorkingCopy.SetSidecarsAside(Files.WorkingFile, LocalNow(), WorkingCopy.Sidecars);
                    log.Error($"A log or journal lay beside a missing saved game database; it was kept as {Path.GetFileName(kept)} and not replayed.");
                }
                WorkingCopy.WriteFresh(Files);
                return AfterReplacement();
            case CopyState.Unavailable:
                return InMemory(found);
            case CopyState.Damaged:
                return Replace("damaged", $"could not be used ({found.Reason})", LogLevel.Error);
            case CopyState.Outdated:
                return Replace("old", found.Reason!, LogLevel.Info);
            default:
                onDisk = true;
                return found.Connection!;
        }
    }

    /// <summary>Moves the copy aside as found, writes a fresh one with the progress carried over, and opens it.</summary>
    private SQLiteConnection Replace(string kind, string reason, LogLevel level)
    {
        if (!File.Exists(Files.ShippedFile))
        {
            log.Error($"The saved game database {reason} and no fresh copy can be made: the game's database file {Files.ShippedFile} is missing.");
            throw new FileNotFoundException("The game's database file is missing from the installation.", Files.ShippedFile);
        }

        string aside;
        try
        {
            aside = WorkingCopy.SetAside(Files.WorkingFile, kind, LocalNow());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return InMemory(CopyVerdict.Unavailable(SaveProblemKind.ReadOnlyFolder, $"the saved game database {reason} but cannot be moved aside: {e.Message}"));
        }

        var kept = "nothing";
        try
        {
            WorkingCopy.WriteFresh(Files, fresh => kept = carrier.FromFile(aside, fresh));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // No fresh copy could be written (a full disk): the old one goes back where the next start looks for it.
            if (!WorkingCopy.Exists(Files.WorkingFile)) WorkingCopy.PutBack(aside, Files.WorkingFile);
            return InMemory(CopyVerdict.Unavailable(SaveProblemKind.WriteFailed, $"the saved game database {reason} but no fresh copy could be written: {e.Message}"));
        }
        var line = OneLine($"The saved game database {reason}; it was kept as {Path.GetFileName(aside)} and replaced with a fresh copy; carried over: {kept}.");
        if (level == LogLevel.Error) log.Error(line);
        else log.Info(line);
        return AfterReplacement();
    }

    private SQLiteConnection AfterReplacement()
    {
        var fresh = examiner.Examine();
        if (fresh.State == CopyState.Usable)
        {
            onDisk = true;
            return fresh.Connection!;
        }
        fresh.Connection?.Dispose();
        if (fresh.State == CopyState.Unavailable) return InMemory(fresh);
        throw new InvalidDataException($"The game's database file {Files.ShippedFile} cannot be used: {fresh.Reason}");
    }

    /// <summary>A run that cannot save: the working copy (when it can be read and is whole) or the shipped file, loaded into memory.</summary>
    private SQLiteConnection InMemory(CopyVerdict found)
    {
        ReportCannotSave(found.Problem ?? SaveProblemKind.WriteFailed, found.Reason ?? "unknown");
        if (File.Exists(Files.WorkingFile) && !WorkingCopy.IsNotRegularFile(Files.WorkingFile))
        {
            try
            {
                var copy = SessionDatabase.LoadFrom(Files.WorkingFile);
                if (DatabaseCheck.FindProblem(copy, shape) is null) return copy;
                copy.Dispose();
            }
            catch (SQLiteException)
            {
                // Unreadable while another program holds it: the shipped file stands in.
            }
        }
        if (!File.Exists(Files.ShippedFile))
            throw new FileNotFoundException("The game's database file is missing from the installation.", Files.ShippedFile);
        return SessionDatabase.LoadFrom(Files.ShippedFile);
    }

    private void ReportCannotSave(SaveProblemKind kind, string detail)
    {
        if (SaveProblem?.Kind == kind) return;
        SaveProblem ??= new SaveProblem(kind, detail);
        log.Error($"Progress cannot be saved ({OneLine(detail)}); the game goes on and the saved copy on disk is left as it is.");
    }

    private void AfterCommit()
    {
        if (!onDisk) return;
        try
        {
            mark.Record();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Without a fresh mark a crash now would set this run's log aside instead of replaying it.
            ReportCannotSave(SaveProblemKind.WriteFailed, e.Message);
        }
    }

    private static void Rollback(SQLiteConnection db)
    {
        // SQLite may already have rolled back by itself (a full disk, an I/O error); there is nothing left to undo then.
        if (!db.Handle.IsInvalid && SQLitePCL.raw.sqlite3_get_autocommit(db.Handle) == 0) db.Execute("ROLLBACK;");
    }

    private DateTimeOffset LocalNow() => TimeZoneInfo.ConvertTime(time.GetUtcNow(), time.LocalTimeZone);

    private static string OneLine(string text) => text.ReplaceLineEndings(" ");
}
