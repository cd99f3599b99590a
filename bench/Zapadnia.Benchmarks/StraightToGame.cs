using Zapadnia.Engine.Core;
using Zapadnia.Engine.Screens;
using Zapadnia.Scripts.Boot;
using Zapadnia.Scripts.Game;

namespace Zapadnia.Benchmarks;

/// <summary>A stand-in for the boot and menu screens of the game-screen measurements: the database service, then straight to the game, tutorial off.</summary>
internal sealed class StraightToGame : IScreenLayout
{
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
