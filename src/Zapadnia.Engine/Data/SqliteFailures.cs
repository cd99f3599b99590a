using SQLite;

namespace Zapadnia.Engine.Data;

/// <summary>Tells SQLite errors that mean "cannot write now" (busy, locked, read-only, disk) from those that mean damage.</summary>
internal static class SqliteFailures
{
    public static SaveProblemKind? CannotWrite(SQLiteException e) => e.Result switch
    {
        SQLite3.Result.Busy or SQLite3.Result.Locked => SaveProblemKind.InUse,
        SQLite3.Result.ReadOnly or SQLite3.Result.Perm or SQLite3.Result.CannotOpen => SaveProblemKind.ReadOnlyFile,
        SQLite3.Result.Full or SQLite3.Result.IOError => SaveProblemKind.WriteFailed,
        _ => null,
    };
}
