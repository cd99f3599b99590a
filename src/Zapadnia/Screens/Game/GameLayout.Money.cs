using System.Numerics;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Physics;
using Zapadnia.Scripts.Game;
using Zapadnia.Scripts.Game.Studio;

namespace Zapadnia.Screens.Game;

/// <summary>The ten money bundles and the stage front that hides the shafts' depths while trapdoors open.</summary>
public sealed partial class GameLayout
{
    private static void BuildMoney(Runtime runtime, UiFactory ui, GameScene scene, StudioSounds sounds)
    {
        // The blockade layer is built with the controls (it covers them); bundles only read its switch.
        var blockade = runtime.CreateObject("Blockade");
        blockade.SortingLayer = GameLayers.Blockade;
        blockade.Add(new Engine.Ui.Canvas());
        UiFactory.Box(blockade, "cover", 0f, 0f, 1920f, 1080f).BlocksPointer = true;
        scene.canvasBlockade = blockade;

        for (var i = 0; i < scene.money.Length; i++)
        {
            var bundle = ui.WorldSprite(GameScene.MoneyAreaWord + i, Art.MoneyBundle, new Vector2(scene.x[i], scene.y[i]),
                new Vector2(50f, 32f) / UnitsPerWorld, Palette.Money, GameLayers.Money, sortOrder: i);
            bundle.Add(new PhysicsBody { Kind = BodyKind.Dynamic, FixedRotation = true });
            bundle.Add(new TouchArea { BoxSize = new Vector2(BundleWidth, BundleHeight), Friction = 0.8f, Priority = 10 });
            bundle.Add(new Money
            {
                blockade = blockade,
                onHeld = held =>
                {
                    runtime.Cursor = held ? Engine.Platform.CursorShape.Grab : Engine.Platform.CursorShape.Arrow;
                    if (held) sounds.Play(Sounds.Pickup);
                },
            });
            bundle.Add(new BundleFeel { sounds = sounds });
            scene.money[i] = bundle;
        }
    }

    private static void BuildStageFront(UiFactory ui, GameScene scene)
    {
        var canvas = ui.Canvas("StageFront", GameLayers.StageFront);
        // Low enough that the open shafts show under the trapdoors, high enough to hide the start spot and
        // whatever lands on it while the trapdoors open.
        var front = ui.Image(canvas, "stageFront", Art.StageFront, 0f, -500f, 1920f, 300f, Palette.Night);
        front.Object.SetActive(false);
        scene.canvasFakeBackground = front.Object;
    }
}
