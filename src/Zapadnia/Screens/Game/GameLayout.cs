using Zapadnia.Engine.Audio;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Screens;
using Zapadnia.Scripts.Game;
using Zapadnia.Scripts.Game.Studio;

namespace Zapadnia.Screens.Game;

/// <summary>
/// Builds the game screen: the studio set with four trapdoors and their monitors, ten money bundles on
/// the start spot, the question panel and controls, and the category, tutorial, game-over, win and
/// loading panels, and hands every reference to the round controller and its components.
/// </summary>
public sealed partial class GameLayout : IScreenLayout
{
    public IEnumerable<string> Preload => GamePictures.All();

    public void Build(Runtime runtime)
    {
        var ui = new UiFactory(runtime);
        // Banknotes drop briskly, as on the studio floor: a bundle let go below the stage is home again within a second.
        runtime.Physics.Gravity = new System.Numerics.Vector2(0f, -14f);
        var controllerObject = runtime.CreateObject("GameScene");
        var scene = new GameScene();
        var sounds = controllerObject.Add(new StudioSounds { player = controllerObject.Add(new SoundPlayer()) });
        var stage = new RoundStage { sounds = sounds };
        scene.stage = stage;
        scene.audioSource = controllerObject.Add(new SoundPlayer());
        scene.audioClipArray =
        [
            runtime.Resources.LoadSound(Sounds.Tension),
            runtime.Resources.LoadSound(Sounds.Trapdoor),
            runtime.Resources.LoadSound(Sounds.Fanfare),
        ];

        BuildBackdrop(ui);
        BuildStage(runtime, ui, scene, stage);
        BuildMoney(runtime, ui, scene, sounds);
        BuildStageFront(ui, scene);
        BuildHud(runtime, ui, scene, stage, sounds);
        BuildTutorial(ui, scene, sounds);
        BuildCategory(ui, scene, sounds);
        BuildGameOver(ui, scene, stage, sounds);
        BuildWin(ui, scene, stage, sounds);
        BuildLoader(runtime, ui, scene);
        BuildKeys(runtime, ui, scene, sounds);

        controllerObject.Add(stage);
        controllerObject.Add(new TrapdoorRig { monitors = scene.canvasMonitor, trapdoors = trapdoors });
        // The controller goes last: its creation starts the first reset, when every element it drives exists.
        controllerObject.Add(scene);
    }
}
