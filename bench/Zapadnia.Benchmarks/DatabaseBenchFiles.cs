using SQLite;
using Zapadnia.Database;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Hosts;
using Zapadnia.Engine.Screens;
using Zapadnia.Scripts.Boot;

namespace Zapadnia.Benchmarks;

/// <summary>
/// Databases for the database benchmarks, in a fresh folder on the temporary disk: the shipped one as
/// the game's build made it, or that one with its questions swapped for a generated bank of any size.
/// </summary>
internal sealed class DatabaseBenchFiles : IDisposable
{
    private DatabaseBenchFiles()
    {
        Root = Path.Combine(Path.GetTempPath(), "zapadnia-db-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(ContentFolder);
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Content", GameDatabase.FileName), ShippedFile);
    }

    public string Root { get; }

    public string ContentFolder => Path.Combine(Root, "content");

    public string DataFolder => Path.Combine(Root, "data");

    public string ShippedFile => Path.Combine(ContentFolder, GameDatabase.FileName);

    public static DatabaseBenchFiles Shipped() => new();

    /// <summary>
    /// The shipped database with <paramref name="questions"/> generated questions spread evenly over its
    /// categories and the 8 levels, the questions of the first <paramref name="seenCategories"/> categories seen.
    /// </summary>
    public static DatabaseBenchFiles Generated(int questions, int seenCategories = 0)
    {
        var files = new DatabaseBenchFiles();
        using var db = new SQLiteConnection(files.ShippedFile, SQLiteOpenFlags.ReadWrite);
        var categories = db.QueryScalars<string>("SELECT DISTINCT Category FROM Questions_pl ORDER BY Category;");
        db.RunInTransaction(() =>
        {
            db.Execute("DELETE FROM Questions_pl;");
            for (var id = 1; id <= questions; id++)
            {
                var key = categories[id % categories.Count];
                db.Execute("INSERT INTO Questions_pl VALUES (?, ?, 'A', 'B', 'C', 'D', 'a', ?, ?, ?, 0);",
                    id, $"Pytanie numer {id}, wygenerowane do pomiaru?", 1 + id / categories.Count % 8, key, key);
            }
        });
        foreach (var key in categories.Take(seenCategories))
            db.Execute("UPDATE Questions_pl SET Seen = 1 WHERE Category = ?;", key);
        db.Execute("VACUUM;");
        return files;
    }

    /// <summary>A headless run with the database service on its first screen, started.</summary>
    public HeadlessHost StartGame()
    {
        var host = new HeadlessHost(new HeadlessOptions
        {
            Screens = new Dictionary<int, IScreenLayout> { [0] = new ServiceScreen() },
            ContentFolder = ContentFolder,
            DataFolder = DataFolder,
        });
        host.Step();
        return host;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private sealed class ServiceScreen : IScreenLayout
    {
        public void Build(Runtime runtime) => SQL.Create(runtime);
    }
}
