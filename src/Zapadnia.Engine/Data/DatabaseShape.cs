using SQLite;

namespace Zapadnia.Engine.Data;

/// <summary>
/// What a working copy must hold to be usable, as the game describes it: the tables and columns of its
/// record types, statements that must each return a row (such as a settings row it cannot do without),
/// statements that name what would make the copy unplayable, and how progress moves into a fresh copy.
/// </summary>
public sealed class DatabaseShape
{
    /// <summary>Record types read from the database; each one's table must exist with all its columns.</summary>
    public required IReadOnlyList<Type> RecordTypes { get; init; }

    /// <summary>Select statements that must each yield at least one row.</summary>
    public IReadOnlyList<string> RequiredRows { get; init; } = [];

    /// <summary>Select statements whose first column, in any row they yield, says why the copy cannot be played.</summary>
    public IReadOnlyList<string> Refusals { get; init; } = [];

    /// <summary>
    /// Select statements whose first column, in any row they yield, says why a whole copy is out of date: it is
    /// then replaced from the shipped file with its progress carried over.
    /// </summary>
    public IReadOnlyList<string> Outdated { get; init; } = [];

    /// <summary>
    /// Select statements whose rows together make up the shipped content (the question bank): when they read
    /// differently in the shipped file and in the working copy, the copy is replaced and progress carried over.
    /// </summary>
    public IReadOnlyList<string> ContentStatements { get; init; } = [];

    /// <summary>
    /// Copies whatever of the player's progress can be read from an old copy (first argument, possibly damaged)
    /// into a fresh one (second argument, inside a transaction); returns a short account of what was kept.
    /// Null when nothing is carried.
    /// </summary>
    public Func<SQLiteConnection, SQLiteConnection, string>? CarryProgress { get; init; }
}
