namespace Zapadnia.Engine.Data;

/// <summary>
/// What a working copy must hold to be usable, as the game describes it: the tables and columns of its
/// record types, and statements that must each return a row (such as a settings row it cannot do without).
/// </summary>
public sealed class DatabaseShape
{
    /// <summary>Record types read from the database; each one's table must exist with all its columns.</summary>
    public required IReadOnlyList<Type> RecordTypes { get; init; }

    /// <summary>Select statements that must each yield at least one row.</summary>
    public IReadOnlyList<string> RequiredRows { get; init; } = [];
}
