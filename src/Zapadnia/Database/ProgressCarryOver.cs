using System.Globalization;
using SQLite;

namespace Zapadnia.Database;

/// <summary>
/// What of the player's progress moves from an old working copy into a fresh one: the settings and money
/// total, each trophy's state and progress, and the seen flags matched by question id. Each piece is read on
/// its own, so a missing column, a renumbered settings row or a damaged page loses only what it holds.
/// </summary>
internal static class ProgressCarryOver
{
    private static readonly string[] SettingsColumns = ["Money", "IsSound", "IsTutorial", "IsDescending", "IsPause", "Language"];
    private static readonly string[] TrophyColumns = ["Enabled", "CurrentValue", "New"];

    /// <summary>Copies progress from <paramref name="old"/> into <paramref name="fresh"/>; returns what was kept, for the log.</summary>
    public static string Carry(SQLiteConnection old, SQLiteConnection fresh)
    {
        var kept = new List<string>();

        var settings = 0;
        foreach (var column in SettingsColumns)
        {
            // Row 1 when there is one; a copy whose only row was renumbered still holds the player's settings.
            var statement = $"SELECT {Read(column)} FROM Settings ORDER BY Id = 1 DESC, Id LIMIT 1;";
            object? value = column == "Language"
                ? Try(() => old.QueryScalars<string>(statement))?.FirstOrDefault()
                : Try(() => old.QueryScalars<long?>(statement))?.FirstOrDefault();
            if (value is null) continue;
            fresh.Execute($"UPDATE Settings SET {column} = ? WHERE Id = 1;", value);
            if (column == "Money") kept.Add(string.Create(CultureInfo.InvariantCulture, $"money total {value}"));
            else settings++;
        }
        if (settings > 0) kept.Add($"{settings} settings");

        var trophies = new HashSet<long>();
        foreach (var column in TrophyColumns)
        {
            var rows = Try(() => old.Query<IdValue>($"SELECT Id, {Read(column)} AS Value FROM Trophy;"));
            foreach (var row in rows ?? [])
                if (row.Value is not null && fresh.Execute($"UPDATE Trophy SET {column} = ? WHERE Id = ?;", row.Value, row.Id) > 0) trophies.Add(row.Id);
        }
        if (trophies.Count > 0) kept.Add($"{trophies.Count} trophies");

        // A question the fresh bank no longer holds has nothing to carry its flag to.
        var seen = SeenIds(old, fresh).Count(id => fresh.Execute("UPDATE Questions_pl SET Seen = 1 WHERE Id = ?;", id) > 0);
        kept.Add($"{seen} seen questions");

        return string.Join(", ", kept);
    }

    // All at once when the table reads whole; question by question when a damaged page cuts the scan short.
    private static List<long> SeenIds(SQLiteConnection old, SQLiteConnection fresh)
    {
        var all = Try(() => old.QueryScalars<long>("SELECT Id FROM Questions_pl WHERE Seen = 1;"));
        if (all is not null) return all;
        var seen = new List<long>();
        foreach (var id in fresh.QueryScalars<long>("SELECT Id FROM Questions_pl;"))
            if (Try(() => old.QueryScalars<long>("SELECT Seen FROM Questions_pl WHERE Id = ?;", id)) is [1]) seen.Add(id);
        return seen;
    }

    // Integers come back clamped into the game's 32-bit range, never wrapped.
    private static string Read(string column) => column == "Language"
        ? column
        : $"MAX(MIN(CAST({column} AS INTEGER), 2147483647), -2147483648)";

    private static T? Try<T>(Func<T> read) where T : class
    {
        try
        {
            return read();
        }
        catch (SQLiteException)
        {
            return null;
        }
    }

    private sealed class IdValue
    {
        public long Id { get; set; }

        public long? Value { get; set; }
    }
}
