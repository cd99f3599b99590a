using SQLite;

namespace Zapadnia.Tests.Support;

/// <summary>A test's own hands on a saved database beside the game, and the clean-up of its temporary folder.</summary>
internal static class SavedCopy
{
    public static void Execute(string file, string statement, params object[] args)
    {
        using var db = new SQLiteConnection(file, SQLiteOpenFlags.ReadWrite);
        db.Execute(statement, args);
    }

    public static T Scalar<T>(string file, string statement, params object[] args)
    {
        using var db = new SQLiteConnection(file, SQLiteOpenFlags.ReadOnly);
        return db.ExecuteScalar<T>(statement, args);
    }

    public static List<T> Column<T>(string file, string statement, params object[] args)
    {
        using var db = new SQLiteConnection(file, SQLiteOpenFlags.ReadOnly);
        return db.QueryScalars<T>(statement, args);
    }

    /// <summary>Removes a test's temporary folder; one still held open by the system is left for it to clear.</summary>
    public static void DeleteFolder(string root)
    {
        try
        {
            Directory.Delete(root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
