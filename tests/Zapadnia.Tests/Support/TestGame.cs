using SQLite;
using Zapadnia.BankBuilder;
using Zapadnia.Database;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Hosts;
using Zapadnia.Engine.Screens;
using Zapadnia.Scripts.Boot;

namespace Zapadnia.Tests.Support;

/// <summary>
/// The game's database service on a headless host: a shipped database written by the bank tool into a
/// temporary content folder, and a temporary data folder for the working copy. Screen 0 holds the
/// service; screen 1 is empty; screen 2 tries to create a second service.
/// </summary>
internal sealed class TestGame : IDisposable
{
    public static readonly DateTimeOffset Now = new(2026, 12, 23, 10, 30, 15, TimeSpan.Zero);

    private readonly string root;
    private HeadlessHost? host;

    private TestGame(Action<string> writeShipped)
    {
        root = Path.Combine(Path.GetTempPath(), "zapadnia-game-tests", Guid.NewGuid().ToString("N"));
        ContentFolder = Path.Combine(root, "content");
        DataFolder = Path.Combine(root, "data");
        Directory.CreateDirectory(ContentFolder);
        writeShipped(ShippedFile);
    }

    public string ContentFolder { get; }

    public string DataFolder { get; }

    public string ShippedFile => Path.Combine(ContentFolder, GameDatabase.FileName);

    public string WorkingFile => Path.Combine(DataFolder, GameDatabase.FileName);

    public HeadlessHost Host => host ?? throw new InvalidOperationException("The game has not started.");

    public SQL Sql => SQL.Instance;

    /// <summary>A shipped database from <paramref name="bank"/> (the default test bank when null); the game is not started yet.</summary>
    public static TestGame Prepare(Bank? bank = null) => new(file => ShippedDatabaseWriter.Write(bank ?? TestBanks.Make(), file));

    /// <summary>The database the game's build placed in its content folder, as shipped.</summary>
    public static TestGame PrepareBuilt() =>
        new(file => File.Copy(Path.Combine(AppContext.BaseDirectory, "Content", GameDatabase.FileName), file));

    /// <summary>Prepares and starts the game: the service is created with the first screen.</summary>
    public static TestGame Start(Bank? bank = null)
    {
        var game = Prepare(bank);
        game.Launch();
        return game;
    }

    /// <summary>Starts a run of the game (again): a new host over the same folders.</summary>
    public void Launch()
    {
        host?.Dispose();
        host = new HeadlessHost(new HeadlessOptions
        {
            Screens = new Dictionary<int, IScreenLayout>
            {
                [0] = new ServiceLayout(),
                [1] = new EmptyLayout(),
                [2] = new ServiceLayout(),
            },
            ContentFolder = ContentFolder,
            DataFolder = DataFolder,
        });
        host.Step();
    }

    /// <summary>Ends the run: the host shuts down and the service with it.</summary>
    public void Quit()
    {
        host?.Dispose();
        host = null;
    }

    /// <summary>Runs a statement on the working copy beside the game, as a test's own hands.</summary>
    public void Execute(string statement, params object[] args) => SavedCopy.Execute(WorkingFile, statement, args);

    /// <summary>The data folder's files as they lie on disk this moment, database open or not: what a kill would leave.</summary>
    public Dictionary<string, byte[]> FilesAsTheyLie() => Directory.GetFiles(DataFolder).ToDictionary(f => f, File.ReadAllBytes);

    /// <summary>Puts files taken by <see cref="FilesAsTheyLie"/> back, over whatever a clean exit left since.</summary>
    public static void PutBack(Dictionary<string, byte[]> files)
    {
        foreach (var (file, bytes) in files) File.WriteAllBytes(file, bytes);
    }

    /// <summary>Runs a pragma that changes the working copy (a journal mode) and returns its answer.</summary>
    public string Pragma(string statement)
    {
        using var db = new SQLiteConnection(WorkingFile, SQLiteOpenFlags.ReadWrite);
        return db.ExecuteScalar<string>(statement);
    }

    public T Scalar<T>(string statement, params object[] args) => SavedCopy.Scalar<T>(WorkingFile, statement, args);

    public List<T> Column<T>(string statement, params object[] args) => SavedCopy.Column<T>(WorkingFile, statement, args);

    public void Dispose()
    {
        Quit();
        SavedCopy.DeleteFolder(root);
    }

    private sealed class ServiceLayout : IScreenLayout
    {
        public void Build(Runtime runtime) => SQL.Create(runtime, GameDatabase.CreateManager(runtime, new FixedTime(Now)));
    }

    private sealed class EmptyLayout : IScreenLayout
    {
        public void Build(Runtime runtime) => runtime.CreateObject("nothing");
    }
}
