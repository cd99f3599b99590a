using Zapadnia.Engine.Core;
using Zapadnia.Engine.Hosts.Desktop;
using Zapadnia.Engine.Platform;
using Zapadnia.Engine.Screens;
using Zapadnia.Scripts.Boot;
using Zapadnia.Scripts.Game;
using Zapadnia.Screens.Game;

namespace Zapadnia.Benchmarks;

/// <summary>A stand-in for the boot and menu screens of the game-screen measurements: the database service, then straight to the game, tutorial off.</summary>
internal sealed class StraightToGame : IScreenLayout
{
    /// <summary>A 1280×720 bench window that goes straight to the game screen; <paramref name="afterDraw"/> runs after every drawn frame.</summary>
    public static DesktopHostOptions Window(string dataFolder, Action<DesktopHost> afterDraw) => new()
    {
        Title = "Zapadnia bench",
        Screens = new Dictionary<int, IScreenLayout> { [0] = new StraightToGame(), [1] = new StraightToGame(), [2] = new GameLayout() },
        ContentFolder = GameInfo.ContentFolder,
        DataFolder = dataFolder,
        Log = new MemoryLog(),
        Fonts = GameInfo.Fonts(GameInfo.ContentFolder),
        AfterDraw = afterDraw,
    };

    public void Build(Runtime runtime)
    {
        SQL.Create(runtime);
        runtime.CreateObject("start").Add(new GoToGame());
    }

    private sealed class GoToGame : Component
    {
        protected internal override void OnStarted()
        {
            SQL.Instance.SetValue("IsTutorial", 0);
            Runtime.Screens.Load(GameScene.GameScreen);
        }
    }
}
