using System.Numerics;
using SQLite;
using Zapadnia.BankBuilder;
using Zapadnia.Database;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Hosts;
using Zapadnia.Engine.Screens;
using Zapadnia.Scripts.Boot;
using Zapadnia.Scripts.Game;
using Zapadnia.Screens.Game;
using Zapadnia.Tests.Support;

namespace Zapadnia.Tests.Game.Support;

/// <summary>
/// The game screen on a headless host over a real database file in a temporary folder: screen 0 brings
/// up the database service, screen 1 stands in for the menu, screen 2 is the game. The game's pictures
/// and sounds are linked in from the build, so the recorded sounds are the real clips.
/// </summary>
internal sealed class GameHarness : IDisposable
{
    private readonly string root;

    public GameHarness(Bank? bank = null, int seed = 7, Action<GameHarness>? beforeStart = null, int screenWidth = 1280, int screenHeight = 720)
    {
        root = Path.Combine(Path.GetTempPath(), "zapadnia-round-tests", Guid.NewGuid().ToString("N"));
        var content = Path.Combine(root, "content");
        DataFolder = Path.Combine(root, "data");
        Directory.CreateDirectory(content);
        Directory.CreateDirectory(DataFolder);
        ShippedDatabaseWriter.Write(bank ?? TestBanks.Make(), Path.Combine(content, GameDatabase.FileName));
        var built = Path.Combine(AppContext.BaseDirectory, "Content");
        foreach (var folder in Directory.GetDirectories(built))
            Directory.CreateSymbolicLink(Path.Combine(content, Path.GetFileName(folder)), folder);

        Host = new HeadlessHost(new HeadlessOptions
        {
            Screens = new Dictionary<int, IScreenLayout>
            {
                [0] = new ServiceLayout(),
                [1] = new MenuStandIn(),
                [2] = new GameLayout(),
            },
            ContentFolder = content,
            DataFolder = DataFolder,
            Seed = seed,
            ScreenWidth = screenWidth,
            ScreenHeight = screenHeight,
        });
        Host.Step();
        beforeStart?.Invoke(this);
        Runtime.Screens.Load(GameScene.GameScreen);
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public Runtime Runtime => Host.Runtime;
    public string DataFolder { get; }
    public GameScene Game => GameScene.Instance ?? throw new InvalidOperationException("No game screen.");
    public SQL Sql => SQL.Instance;
    public string WorkingFile => Path.Combine(DataFolder, GameDatabase.FileName);

    public void Advance(float seconds) => Host.Advance(seconds);

    /// <summary>Settings the game reads afresh at each use.</summary>
    public void Set(bool easy, bool slow, bool tutorial = false)
    {
        Sql.SetValue("IsDescending", easy ? 1 : 0);
        Sql.SetValue("IsPause", slow ? 1 : 0);
        Sql.SetValue("IsTutorial", tutorial ? 1 : 0);
    }

    /// <summary>Waits out the category panel's entry and presses category button 0 or 1 as a player would.</summary>
    public void ChooseCategory(int id = 0)
    {
        Advance(2.3f);
        Host.Click(id == 0 ? Game.buttonPrimaryCategory.Object : Game.buttonSecondaryCategory.Object);
    }

    /// <summary>Chooses a category and waits until the question has appeared and the clock runs.</summary>
    public void StartQuestion(int id = 0)
    {
        ChooseCategory(id);
        Advance(1.9f);
    }

    /// <summary>World point over the middle of trapdoor <paramref name="bank"/>'s floor, where a player drops money.</summary>
    public Vector2 OverTrapdoor(int bank) =>
        new(Game.canvasMonitor[bank].WorldPosition.X, GameLayout.FloorTop + 0.6f);

    /// <summary>A point on the start spot beside the bundles, where a double tap takes the money home.</summary>
    public Vector2 OnSpot => new(-2.0f, GameLayout.SpotTop - 0.1f);

    public void DoubleTap(Vector2 world, float gap = 0.1f)
    {
        Host.TapAtWorld(world);
        Advance(gap);
        Host.TapAtWorld(world);
    }

    /// <summary>Drags bundle <paramref name="i"/> from where it lies to a point and lets it settle.</summary>
    public void DragBundle(int i, Vector2 to)
    {
        Host.Drag(Game.money[i].WorldPosition, to);
        Advance(1.0f);
    }

    /// <summary>Presses a button of the screen at its centre, as a player clicks it.</summary>
    public void Click(Engine.Ui.Button button) => Host.Click(button.Object);

    public T Scalar<T>(string statement, params object[] args) => SavedCopy.Scalar<T>(WorkingFile, statement, args);

    public int TrophyValue(int id) => Scalar<int>("SELECT CurrentValue FROM Trophy WHERE Id = ?", id);

    public void Dispose()
    {
        Host.Dispose();
        SavedCopy.DeleteFolder(root);
    }

    private sealed class ServiceLayout : IScreenLayout
    {
        public void Build(Runtime runtime) => SQL.Create(runtime);
    }

    private sealed class MenuStandIn : IScreenLayout
    {
        public void Build(Runtime runtime) => runtime.CreateObject("menu stand-in");
    }
}
