using System.Numerics;
using BenchmarkDotNet.Attributes;
using Zapadnia.Engine.Hosts;
using Zapadnia.Engine.Screens;
using Zapadnia.Scripts.Boot;
using Zapadnia.Scripts.Game;
using Zapadnia.Screens.Game;

namespace Zapadnia.Benchmarks;

/// <summary>
/// The game screen headless over the shipped database. Goals: one betting frame with ten bundles awake
/// ≤ 60 µs median with no allocation in steady state; a scripted eight-question game (clock stepped,
/// not waited) in ≤ 1 s of wall time.
/// </summary>
[MemoryDiagnoser]
public class GameScreenBenchmark
{
    private HeadlessHost host = null!;
    private string folder = null!;

    [GlobalSetup(Target = nameof(BettingFrame))]
    public void SetupBetting()
    {
        host = Start();
        var game = GameScene.Instance!;
        StartQuestion(host, game);
        // Ten bundles kept awake: lifted a little every frame so they are always falling back onto the spot.
        host.Advance(0.5f);
    }

    [Benchmark]
    public void BettingFrame()
    {
        var game = GameScene.Instance!;
        for (var i = 0; i < 10; i++)
            if (game.money[i].Get<Engine.Physics.PhysicsBody>() is { } body) body.Velocity = new Vector2(0f, 0.5f);
        host.Step(1f / 60f);
    }

    [GlobalSetup(Target = nameof(WholeGame))]
    public void SetupGame() => host = Start();

    /// <summary>Eight questions won by double taps, from the category offer to the win panel.</summary>
    [Benchmark]
    public void WholeGame()
    {
        host.Runtime.Screens.Load(GameScene.GameScreen);
        host.Step();
        var game = GameScene.Instance!;
        for (var question = 0; question < 8; question++)
        {
            StartQuestion(host, game);
            var target = new Vector2(game.canvasMonitor[game.answer].WorldPosition.X, GameLayout.FloorTop + 0.6f);
            host.TapAtWorld(target);
            host.TapAtWorld(target);
            host.Advance(1.2f);
            game.ShowAnswer();
            host.Advance(3.3f);
        }
        if (!game.canvasWin.ActiveSelf) throw new InvalidOperationException("The scripted game did not reach the win.");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private HeadlessHost Start()
    {
        folder = Path.Combine(Path.GetTempPath(), "zapadnia-game-bench-" + Guid.NewGuid().ToString("N"));
        var h = new HeadlessHost(new HeadlessOptions
        {
            Screens = new Dictionary<int, IScreenLayout> { [0] = new ServiceOnly(), [1] = new ServiceOnly(), [2] = new GameLayout() },
            ContentFolder = Path.Combine(AppContext.BaseDirectory, "Content"),
            DataFolder = folder,
        });
        h.Step();
        SQL.Instance.SetValue("IsTutorial", 0);
        SQL.Instance.SetValue("IsPause", 0);
        SQL.Instance.SetValue("IsDescending", 0);
        h.Runtime.Screens.Load(GameScene.GameScreen);
        h.Step();
        return h;
    }

    private static void StartQuestion(HeadlessHost host, GameScene game)
    {
        host.Advance(2.3f);
        host.Click(game.buttonPrimaryCategory.Object);
        host.Advance(1.9f);
    }

    private sealed class ServiceOnly : IScreenLayout
    {
        public void Build(Engine.Core.Runtime runtime) => SQL.Create(runtime);
    }
}
