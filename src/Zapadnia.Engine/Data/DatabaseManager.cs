using SQLite;
using Zapadnia.Engine.Platform;

namespace Zapadnia.Engine.Data;

/// <summary>
/// The game's database: a working copy of the shipped file in the user's data folder, opened on first use.
/// The shipped file itself is only ever copied, never opened. A working copy that cannot serve as the
/// game's database is set aside under a dated name and replaced from the shipped file, with an error line.
/// </summary>
public sealed class DatabaseManager : IDisposable
{
    private readonly DatabaseShape shape;
    private readonly ILog log;
    private readonly TimeProvider time;
    private SQLiteConnection? connection;
    private int transactionDepth;

    public DatabaseManager(DatabaseFiles files, DatabaseShape shape, ILog log, TimeProvider? time = null)
    {
        Files = files;
        this.shape = shape;
        this.log = log;
        this.time = time ?? TimeProvider.System;
    }

    public DatabaseFiles Files { get; }

    /// <summary>When set, the next opening replaces the working copy with the shipped file (and clears the flag).</summary>
    public bool Overwrite { get; set; }

    public bool IsOpen => connection is not null;

    /// <summary>Runs a select and reads each row into <typeparamref name="T"/> by column name; opens the database first if needed.</summary>
    public List<T> Query<T>(string statement, params object?[] arguments) where T : new() =>
        Open().Query<T>(statement, arguments);

    /// <summary>Runs a statement that changes the database, binding the arguments to its "?" placeholders in order.</summary>
    public void Execute(string statement, params object?[] arguments) => Open().Execute(statement, arguments);

    /// <summary>
    /// Runs <paramref name="writes"/> as one transaction: all of it reaches the disk or none of it. A call made
    /// inside another joins the outer transaction; an exception rolls the whole outer transaction back and is rethrown.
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
        // IMMEDIATE takes the write lock up front, so a busy file fails here and not after half the writes.
        db.Execute("BEGIN IMMEDIATE;");
        transactionDepth = 1;
        try
        {
            writes();
            db.Execute("COMMIT;");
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
        connection = OpenWorkingCopy();
    }

    public void Close()
    {
        if (transactionDepth > 0) throw new InvalidOperationException("The database cannot be closed inside a transaction.");
        connection?.Dispose();
        connection = null;
    }

    public void Dispose() => Close();

    private static void Rollback(SQLiteConnection db)
    {
        // SQLite may already have rolled back by itself (a full disk, an I/O error); there is nothing left to undo then.
        if (!db.Handle.IsInvalid && SQLitePCL.raw.sqlite3_get_autocommit(db.Handle) == 0) db.Execute("ROLLBACK;");
    }

    private SQLiteConnection Open() => connection ??= OpenWorkingCopy();

    private SQLiteConnection OpenWorkingCopy()
    {
        if (Overwrite || !File.Exists(Files.WorkingFile))
        {
            WorkingCopy.CopyFromShipped(Files);
            Overwrite = false;
        }

        var opened = TryOpen(out var problem);
        if (opened is not null) return opened;

        var aside = WorkingCopy.SetAside(Files.WorkingFile, TimeZoneInfo.ConvertTime(time.GetUtcNow(), time.LocalTimeZone));
        log.Error($"The saved game database could not be used ({problem}); it was kept as {Path.GetFileName(aside)} and replaced with a fresh copy.");
        WorkingCopy.CopyFromShipped(Files);
        return TryOpen(out problem)
            ?? throw new InvalidDataException($"The game's database file {Files.ShippedFile} cannot be used: {problem}");
    }

    private SQLiteConnection? TryOpen(out string? problem)
    {
        SQLiteConnection? opened = null;
        try
        {
            opened = new SQLiteConnection(new SQLiteConnectionString(Files.WorkingFile, SQLiteOpenFlags.ReadWrite, storeDateTimeAsTicks: true));
            problem = DatabaseCheck.FindProblem(opened, shape);
            if (problem is null)
            {
                JournalSettings.Apply(opened);
                return opened;
            }
        }
        catch (SQLiteException e)
        {
            problem = e.Message;
        }
        opened?.Dispose();
        return null;
    }
}
