using SQLite;
using Zapadnia.BankBuilder;
using Zapadnia.Database;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Hosts;
using Zapadnia.Engine.Platform;
using Zapadnia.Engine.Screens;
using Zapadnia.Screens;
using Zapadnia.Screens.Boot;
using Zapadnia.Screens.Menu;
using Zapadnia.Services;
using Zapadnia.Tests.Support.Services;

namespace Zapadnia.Tests.Support;

/// <summary>
/// The game from its boot screen on a headless host: the boot and menu screens as the game builds them,
/// a stand-in game screen, a shipped database from a test bank in a temporary content folder (with the
/// menu's pictures as header-only files) and a temporary data folder. The services are scripted unless
/// the desktop's own are asked for.
/// </summary>
internal sealed class BootedGame : IDisposable
{
    /// <summary>The host's frame rate before the boot component sets its own.</summary>
    public const int HostFrameRate = 30;

    private readonly string root;
    private HeadlessHost? host;

    private BootedGame(Bank? bank)
    {
        root = Path.Combine(Path.GetTempPath(), "zapadnia-boot-tests", Guid.NewGuid().ToString("N"));
        ContentFolder = Path.Combine(root, "content");
        DataFolder = Path.Combine(root, "data");
        Directory.CreateDirectory(ContentFolder);
        ShippedDatabaseWriter.Write(bank ?? TestBanks.Make(), Path.Combine(ContentFolder, GameDatabase.FileName));
        FixturePictures.Write(ContentFolder, FixturePictures.MenuPaths);
    }

    public string ContentFolder { get; }
    public string DataFolder { get; }
    public string WorkingFile => Path.Combine(DataFolder, GameDatabase.FileName);

    public HeadlessHost Host => host ?? throw new InvalidOperationException("The game has not started.");
    public Runtime Runtime => Host.Runtime;
    public ScriptedServices Scripted { get; private set; } = new();
    public StandInGame Game { get; set; } = new();

    /// <summary>Log lines as "Info: text" / "Error: text", in order.</summary>
    public IReadOnlyList<string> Log => Host.Log.Lines.Select(l => $"{l.Level}: {l.Message}").ToList();

    public static BootedGame Prepare(Bank? bank = null) => new(bank);

    /// <summary>Prepares and launches with scripted services; the boot screen's creation step has run, its start step not yet.</summary>
    public static BootedGame Launch(Action<ScriptedServices>? script = null)
    {
        var game = Prepare();
        game.Start(script: script);
        return game;
    }

    /// <summary>Starts a run (again) over the same folders: a new host, new scripted services.</summary>
    public void Start(bool desktopServices = false, Action<ScriptedServices>? script = null)
    {
        host?.Dispose();
        Scripted = new ScriptedServices();
        script?.Invoke(Scripted);
        ServicesFactory services = desktopServices ? DesktopServices.Create : _ => Scripted.Make();
        host = new HeadlessHost(new HeadlessOptions
        {
            Screens = new Dictionary<int, IScreenLayout>
            {
                [GameScreens.Boot] = new DesktopShell(new BootLayout(services)),
                [GameScreens.Menu] = new MenuLayout(),
                [GameScreens.Game] = Game,
            },
            ContentFolder = ContentFolder,
            DataFolder = DataFolder,
            FirstScreen = -1,
        });
        host.Runtime.Clock.TargetFrameRate = HostFrameRate;
        host.Runtime.Launch();
    }

    /// <summary>Runs frames until the screen is current (at most a few seconds of game time).</summary>
    public void AdvanceTo(int screen, float limit = 5f)
    {
        var until = Runtime.Clock.Time + limit;
        while (Runtime.Screens.Current != screen)
        {
            if (Runtime.Clock.Time > until) throw new TimeoutException($"Screen {screen} did not come within {limit} s.");
            Host.Step();
        }
    }

    /// <summary>To the menu, and on until its counters rest.</summary>
    public void AdvanceToRestingMenu()
    {
        AdvanceTo(GameScreens.Menu);
        Host.Advance(2.5f);
    }

    public ScreenObject Find(string name) => Runtime.Find(name) ?? throw new InvalidOperationException($"No '{name}' on screen.");

    public T Get<T>(string name) where T : class => Find(name).Require<T>();

    public void Click(string name) => Host.Click(Find(name));

    /// <summary>Runs a statement on the working copy beside the game, as a test's own hands.</summary>
    public void Execute(string statement, params object[] args) => SavedCopy.Execute(WorkingFile, statement, args);

    public T Scalar<T>(string statement, params object[] args) => SavedCopy.Scalar<T>(WorkingFile, statement, args);

    public void Dispose()
    {
        host?.Dispose();
        host = null;
        SavedCopy.DeleteFolder(root);
    }
}
