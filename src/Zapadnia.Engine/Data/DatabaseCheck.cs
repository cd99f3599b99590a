using SQLite;

namespace Zapadnia.Engine.Data;

/// <summary>Tells whether an open database can serve as the game's database, and if not, why.</summary>
internal static class DatabaseCheck
{
    /// <summary>
    /// Null when the database is usable; otherwise a short reason. Errors that mean the file cannot be read
    /// now (busy, locked, no permission) are not reasons: they are thrown, since such a copy is not damaged.
    /// </summary>
    public static string? FindProblem(SQLiteConnection connection, DatabaseShape shape)
    {
        try
        {
            // quick_check reads every page, so a truncated or overwritten file shows up here
            // and not in the middle of a game.
            var integrity = connection.QueryScalars<string>("PRAGMA quick_check;");
            if (integrity.Count != 1 || integrity[0] != "ok")
                return "damaged file: " + string.Join("; ", integrity.Take(3));

            foreach (var type in shape.RecordTypes)
            {
                var mapping = connection.GetMapping(type);
                if (!TableExists(connection, mapping.TableName))
                    return $"table {mapping.TableName} missing";
                var columns = string.Join(", ", mapping.Columns.Select(c => Quote(c.Name)));
                // Fails with "no such column" when the table lacks one of the record's columns.
                connection.Query(mapping, $"SELECT {columns} FROM {Quote(mapping.TableName)} LIMIT 1;");
            }

            foreach (var statement in shape.RequiredRows)
                if (connection.QueryScalars<string>(statement).Count == 0)
                    return "no row for: " + statement;

            return FindRefusal(connection, shape);
        }
        catch (SQLiteException e) when (SqliteFailures.CannotWrite(e) is null)
        {
            return e.Message;
        }
    }

    /// <summary>Null when the game can be played on the database; otherwise why not (no questions to draw, trophies missing).</summary>
    public static string? FindRefusal(SQLiteConnection connection, DatabaseShape shape)
    {
        foreach (var statement in shape.Refusals)
            if (connection.QueryScalars<string>(statement) is [var refusal, ..])
                return refusal;
        return null;
    }

    internal static string Quote(string identifier) => "\"" + identifier.Replace("\"", "\"\"", StringComparison.Ordinal) + "\"";

    private static bool TableExists(SQLiteConnection connection, string table) =>
        connection.ExecuteScalar<int>("SELECT COUNT(*) FROM sqlite_master WHERE type = 'table' AND name = ?;", table) == 1;
}
