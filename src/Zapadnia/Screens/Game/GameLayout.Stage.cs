using System.Numerics;
using Zapadnia.Engine.Animation;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Physics;
using Zapadnia.Engine.Rendering;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Game;
using Zapadnia.Scripts.Game.Studio;

namespace Zapadnia.Screens.Game;

/// <summary>The set: backdrop, four trapdoors under their monitors, the ledges between them and the start spot.</summary>
public sealed partial class GameLayout
{
    /// <summary>Monitor centres of the four-trapdoor layout, in layout units; the reduced layouts keep the same 302 spacing.</summary>
    public static readonly float[] MonitorX = [-453f, -151f, 151f, 453f];
    public const float MonitorY = 60f;

    // World geometry under a monitor at (mx, my): money laid by a double tap sits 2.19 below the monitor,
    // so the floor's top is just under the laid rows.
    public const float BundleWidth = 0.42f;
    public const float BundleHeight = 0.26f;
    public static readonly float FloorTop = MonitorY / UnitsPerWorld - 2.19f - BundleHeight / 2f - 0.01f;
    public const float FloorWidth = 2.6f;
    public const float FloorThickness = 0.2f;
    public const float LedgeWidth = 302f / UnitsPerWorld - FloorWidth;
    public const float ZoneWidth = 2.3f;
    public const float ZoneHeight = 1.0f;
    public const float SpotTop = -3.85f - BundleHeight / 2f - 0.01f;

    private const float UnitsPerWorld = Engine.Ui.Canvas.UnitsPerWorldUnit;

    private readonly ScreenObject[] trapdoors = new ScreenObject[4];

    private static void BuildBackdrop(UiFactory ui)
    {
        var canvas = ui.Canvas("Backdrop", GameLayers.Backdrop);
        ui.Image(canvas, "studio", Art.StudioBackdrop, 0f, 0f, 1920f, 1080f, Palette.Studio);
    }

    private void BuildStage(Runtime runtime, UiFactory ui, GameScene scene, RoundStage stage)
    {
        var canvas = ui.Canvas("Stage", GameLayers.Stage, sortOrder: 1);
        for (var i = 0; i < 4; i++)
        {
            var x = MonitorX[i];
            var mirror = ui.Image(canvas, "mirror" + i, Art.MonitorMirror, x - 49f, MonitorY - 185f, 270f, 80f, Palette.StudioLight.WithAlpha(0.25f));
            scene.fakeMirror[i] = mirror.Object;
            var basePlate = ui.Image(canvas, "monitorBase" + i, Art.MonitorBase, x, MonitorY - 105f, 120f, 60f, Palette.Ink);
            scene.fakeMonitorBottom[i] = basePlate.Object;
            BuildMonitor(ui, canvas, scene, stage, i, x);
            trapdoors[i] = BuildTrapdoor(runtime, ui, scene, i);
        }
        BuildStartSpot(runtime, ui);
    }

    private static void BuildMonitor(UiFactory ui, ScreenObject canvas, GameScene scene, RoundStage stage, int i, float x)
    {
        var monitor = UiFactory.Box(canvas, "monitor" + i, x, MonitorY, 270f, 150f);
        scene.canvasMonitor[i] = monitor;
        // The correct trapdoor's glow sits on the trapdoor below, behind the money lying there.
        var glowY = (FloorTop + 0.35f) * UnitsPerWorld - MonitorY;
        stage.correctGlow[i] = ui.Image(monitor, "correctGlow", Art.CorrectGlow, 0f, glowY, 320f, 220f, Palette.Gold.WithAlpha(0.35f), corner: 40f).Object;
        ui.Picture(monitor, Art.Monitor, Palette.Cream, corner: 14f);

        var answerPanel = UiFactory.Panel(monitor, "answer" + i, 0f, 18f, 250f, 100f, opacity: 0f);
        scene.canvasAnswer[i] = answerPanel;
        var text = UiFactory.Text(answerPanel, "txtAnswer", "", 0f, 0f, 244f, 96f, Fonts.Bold, 34f, Rgba.Black, wrap: true);
        text.Shadow = null;
        scene.txtAnswer[i] = text;

        var removed = ui.Image(monitor, "removed", Art.MonitorRemoved, 0f, 0f, 270f, 150f, new Rgba(0.85f, 0.15f, 0.15f, 0.45f), corner: 14f);
        if (removed.Picture is null)
            UiFactory.Text(removed.Object, "cross", "✕", 100f, 40f, 60f, 60f, Fonts.Black, 50f, Palette.Cream);
        scene.monitorOn[i] = removed.Object;
    }

    private static ScreenObject BuildTrapdoor(Runtime runtime, UiFactory ui, GameScene scene, int i)
    {
        var root = runtime.CreateObject("Trapdoor" + i);
        root.SortingLayer = GameLayers.Stage;
        root.LocalPosition = new Vector2(MonitorX[i] / UnitsPerWorld, 0f);

        var doors = root.CreateChild("doors");
        doors.LocalPosition = new Vector2(0f, FloorTop - 100f / UnitsPerWorld);
        ui.AddSprite(doors, Art.TrapdoorClosed, new Vector2(300f, 200f) / UnitsPerWorld, Palette.GoldDark);
        var animator = doors.Add(new Animator());
        animator.AddState(new AnimationState(GameScene.ClosedState, Frames(runtime, Art.TrapdoorClosed), 1f));
        var opening = new List<string>();
        for (var f = 0; f < Art.TrapdoorOpenFrames; f++) opening.Add(Art.TrapdoorOpen(f));
        animator.AddState(new AnimationState(GameScene.OpeningState, Frames(runtime, [.. opening]), 24f));
        scene.bankAnimation[i] = animator;

        var floor = root.CreateChild("Floor" + i);
        floor.LocalPosition = new Vector2(0f, FloorTop - FloorThickness / 2f);
        floor.Add(new TouchArea { BoxSize = new Vector2(FloorWidth, FloorThickness), Friction = 0.9f, Priority = -1 });
        scene.phBottoms[i] = floor;

        if (i < 3)
        {
            // The ledge right of this trapdoor: bundles dropped between two trapdoors rest on it and count nowhere.
            var ledge = root.CreateChild("Ledge" + i);
            ledge.LocalPosition = new Vector2(FloorWidth / 2f + LedgeWidth / 2f, FloorTop - FloorThickness / 2f);
            ledge.Add(new TouchArea { BoxSize = new Vector2(LedgeWidth, FloorThickness), Friction = 0.9f, Priority = -1 });
            var post = ledge.CreateChild("post");
            post.LocalPosition = new Vector2(0f, -0.22f);
            ui.AddSprite(post, Art.Ledge, new Vector2(24f, 70f) / UnitsPerWorld, Palette.GoldDark);
            scene.phBottoms[4 + i] = ledge;
        }

        var zone = root.CreateChild("Zone" + i);
        zone.LocalPosition = new Vector2(0f, FloorTop + ZoneHeight / 2f);
        zone.Add(new TriggerZone { BoxSize = new Vector2(ZoneWidth, ZoneHeight) });
        var amount = MonitorAmountText(scene.canvasMonitor[i]);
        zone.Add(new Scripts.Game.Monitor { pos = i, txt = amount });

        // A large sensor for double taps: the trapdoor and its monitor.
        var tap = root.CreateChild(GameScene.BankAreaPrefix + i);
        tap.LocalPosition = new Vector2(0f, -0.45f);
        tap.Add(new TouchArea { BoxSize = new Vector2(FloorWidth, 3.5f), IsSensor = true });
        return root;
    }

    private static TextElement MonitorAmountText(ScreenObject monitor)
    {
        var text = UiFactory.Text(monitor, "txtMoney", "0 PLN", 0f, -57f, 250f, 34f, Fonts.Bold, 28f, Palette.Gold);
        return text;
    }

    private static void BuildStartSpot(Runtime runtime, UiFactory ui)
    {
        var spot = runtime.CreateObject("StartSpot");
        spot.SortingLayer = GameLayers.Stage;
        spot.LocalPosition = new Vector2(-0.14f, SpotTop - 110f / UnitsPerWorld / 2f);
        ui.AddSprite(spot, Art.StartSpot, new Vector2(460f, 110f) / UnitsPerWorld, Palette.GoldDark);

        var floor = spot.CreateChild("SpotFloor");
        floor.WorldPosition = new Vector2(-0.14f, SpotTop - 0.15f);
        floor.Add(new TouchArea { BoxSize = new Vector2(4.2f, 0.3f), Friction = 0.9f, Priority = -1 });

        var tap = spot.CreateChild("SpotTap");
        tap.WorldPosition = new Vector2(-0.14f, SpotTop + 0.3f);
        tap.Add(new TouchArea { BoxSize = new Vector2(4.4f, 1.4f), IsSensor = true });
    }

    private static List<Picture> Frames(Runtime runtime, params string[] paths)
    {
        var frames = new List<Picture>();
        foreach (var path in paths)
            if (runtime.Resources.LoadPicture(path) is { } picture) frames.Add(picture);
        return frames;
    }
}
