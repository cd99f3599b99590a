using System.Numerics;
using System.Text.Json;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Hosts.Desktop;
using Zapadnia.Engine.Platform;
using Zapadnia.Engine.Screens;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Boot;
using Zapadnia.Scripts.Game;
using Zapadnia.Screens.Game;

namespace Zapadnia.WindowTests.Game;

/// <summary>
/// In the child process: the real game screen in a real window over a fresh data folder. It publishes
/// what a player sees (state and where things are) to a file, and saves a screenshot whenever the test
/// asks for one by dropping a request file; the test itself plays with real pointer input.
/// </summary>
internal static class PlaySession
{
    public static void Run(string title, int width, int height, string folder)
    {
        Directory.CreateDirectory(folder);
        var dataFolder = Path.Combine(folder, "data");
        if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, recursive: true);
        var chosenAt = -1.0;
        var confirmedAt = -1.0;
        // Wall-clock moments too: the sound device records in real time, which a busy machine can part from game time.
        var wall = System.Diagnostics.Stopwatch.StartNew();
        using var host = new DesktopHost(new DesktopHostOptions
        {
            Title = title,
            Width = width,
            Height = height,
            Screens = new Dictionary<int, IScreenLayout>
            {
                [0] = new StartLayout(),
                [1] = new StartLayout(),
                [2] = new GameLayout(),
            },
            ContentFolder = GameInfo.ContentFolder,
            DataFolder = dataFolder,
            Log = new MemoryLog(),
            Fonts = GameInfo.Fonts(GameInfo.ContentFolder),
            AfterDraw = h =>
            {
                var game = GameScene.Instance;
                if (game is not null)
                {
                    if (chosenAt < 0 && !game.canvasCategory.ActiveSelf && game.level == 1) chosenAt = wall.Elapsed.TotalSeconds;
                    if (confirmedAt < 0 && game.isChecked) confirmedAt = wall.Elapsed.TotalSeconds;
                }
                foreach (var request in Directory.GetFiles(folder, "*.request"))
                {
                    h.SaveBackBuffer(Path.ChangeExtension(request, ".png"));
                    File.Delete(request);
                }
                if (h.FramesDrawn % 3 == 0) Publish(h.Runtime, folder, chosenAt, confirmedAt);
                if (File.Exists(Path.Combine(folder, "quit")) || h.Runtime.Clock.Time > 600) h.Exit();
            },
        });
        host.Run();
    }

    private static void Publish(Runtime runtime, string folder, double chosenAt, double confirmedAt)
    {
        var state = new PlayState { Frame = runtime.Clock.Frame, Time = runtime.Clock.Time, Screen = runtime.Screens.Current };
        state.Points["pointer"] = [runtime.Pointer.Position.X, runtime.Pointer.Position.Y, runtime.Pointer.IsDown ? 1 : 0];
        var w = runtime.Camera.ScreenToWorld(runtime.Pointer.Position);
        var hit = UiHitTest.TopAt(runtime, w);
        state.Debug = $"hit {hit.Object?.Name}/{hit.Object?.Parent?.Name} area {runtime.Physics.QueryPoint(w)?.Name} drag {GameScene.Instance?.money[0].Get<Money>()?.dragging} paused {runtime.Paused}";
        if (GameScene.Instance is { } game)
        {
            state.Level = game.level;
            state.Answer = game.answer;
            state.WrongBanks = [.. game.emptyBanks];
            state.MoneyUser = game.moneyUser;
            state.MoneyMonitor = [.. game.moneyMonitor];
            state.Timer = game.isTimer;
            state.Checked = game.isChecked;
            state.Category = game.canvasCategory.ActiveSelf;
            state.GameOver = game.canvasGameOver.ActiveSelf;
            state.Win = game.canvasWin.ActiveSelf;
            state.Tutorial = game.canvasTutorial.ActiveSelf;
            state.Paused = runtime.Paused;
            state.ConfirmUsable = game.buttonCheck.Interactable;
            state.CategoryChosenAt = chosenAt;
            state.ConfirmedAt = confirmedAt;
            var camera = runtime.Camera;
            void Point(string name, Vector2 world)
            {
                var p = camera.WorldToScreen(world);
                state.Points[name] = [p.X, p.Y];
            }
            Point("primary", game.buttonPrimaryCategory.Object.WorldPosition);
            Point("secondary", game.buttonSecondaryCategory.Object.WorldPosition);
            Point("confirm", game.buttonCheck.Object.WorldPosition);
            Point("spot", new Vector2(-2.0f, GameLayout.SpotTop - 0.1f));
            for (var i = 0; i < 4; i++)
                Point("trapdoor" + i, new Vector2(game.canvasMonitor[i].WorldPosition.X, GameLayout.FloorTop + 0.6f));
            for (var i = 0; i < 10; i++) Point("money" + i, game.money[i].WorldPosition);
            foreach (var name in new[] { "buttonRetry", "buttonRestart", "buttonExit", "buttonTutorial" })
                if (FindShown(runtime, name) is { } button) Point(name, button.Object.WorldPosition);
        }
        var file = Path.Combine(folder, "state.json");
        File.WriteAllText(file + ".tmp", JsonSerializer.Serialize(state));
        File.Move(file + ".tmp", file, overwrite: true);
    }

    private static Button? FindShown(Runtime runtime, string name)
    {
        foreach (var root in runtime.Roots)
            if (Find(root, name) is { } button) return button;
        return null;
    }

    private static Button? Find(ScreenObject node, string name)
    {
        if (!node.ActiveSelf) return null;
        if (node.Name == name && node.Get<Button>() is { } button) return button;
        foreach (var child in node.Children)
            if (Find(child, name) is { } found) return found;
        return null;
    }

    /// <summary>Brings up the database service and goes straight to the game, as the start button would.</summary>
    private sealed class StartLayout : IScreenLayout
    {
        public void Build(Runtime runtime)
        {
            SQL.Create(runtime);
            runtime.CreateObject("start").Add(new StartGame());
        }
    }

    private sealed class StartGame : Component
    {
        protected override void OnStarted() => Runtime.Screens.Load(GameScene.GameScreen);
    }
}
