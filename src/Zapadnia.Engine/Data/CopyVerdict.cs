using SQLite;

namespace Zapadnia.Engine.Data;

/// <summary>The outcome of looking at the working copy: its state, the reason, and the open connection when usable.</summary>
internal sealed record CopyVerdict(CopyState State, string? Reason = null, SaveProblemKind? Problem = null, SQLiteConnection? Connection = null)
{
    public static CopyVerdict Unavailable(SaveProblemKind problem, string reason) => new(CopyState.Unavailable, reason, problem);

    public static CopyVerdict Damaged(string reason) => new(CopyState.Damaged, reason);
}
