using System.Numerics;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Physics;
using Zapadnia.Engine.Rendering;
using Zapadnia.Engine.Screens;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Benchmarks;

/// <summary>
/// The measured scene: 10 awake bodies resting on a floor, 4 zones, 60 UI elements
/// (panels, images, texts) and 20 tweens that run for the whole measurement.
/// </summary>
internal sealed class BenchScene : IScreenLayout
{
    /// <summary>Keeps the bodies from falling asleep on the floor.</summary>
    public bool BodiesAwake { get; init; } = true;

    public void Build(Runtime runtime)
    {
        Floor(runtime, "floor", -4f);
        for (var i = 0; i < 4; i++)
        {
            var zone = runtime.CreateObject($"zone{i}");
            zone.LocalPosition = new Vector2(-6f + i * 4f, 0f);
            zone.Add(new TriggerZone { BoxSize = new Vector2(3.5f, 8f) });
        }
        for (var i = 0; i < 10; i++)
        {
            var bundle = runtime.CreateObject($"money{i}");
            bundle.LocalPosition = new Vector2(-7f + i * 1.5f, -3.7f);
            bundle.Add(new Sprite { Size = new Vector2(1f, 0.4f), Color = Rgba.FromHex(0x3FA34D) });
            bundle.Add(new PhysicsBody { Kind = BodyKind.Dynamic, AllowSleep = !BodiesAwake });
            bundle.Add(new TouchArea { BoxSize = new Vector2(1f, 0.4f) });
        }
        var canvas = runtime.CreateObject("canvas");
        canvas.Add(new Canvas());
        for (var i = 0; i < 20; i++)
        {
            var panel = canvas.CreateChild($"panel{i}");
            panel.LocalPosition = new Vector2(-900f + i % 10 * 190f, i < 10 ? 400f : -400f);
            panel.Size = new Vector2(170f, 120f);
            panel.Add(new Panel());
            panel.Add(new Image { Color = Rgba.FromHex(0x0B0F26), CornerRadius = 16f });
            var text = panel.CreateChild($"text{i}");
            text.Size = new Vector2(160f, 60f);
            text.Add(new TextElement { Text = $"Runda {i % 8 + 1}: zażółć", FontSize = 28f, ShrinkToFit = true });
            var icon = panel.CreateChild($"icon{i}");
            icon.LocalPosition = new Vector2(0f, -40f);
            icon.Size = new Vector2(40f, 20f);
            icon.Add(new Image { Color = Rgba.FromHex(0xF5C542) });
            runtime.Tweens.Fade(panel, 0.2f, 1e6f);
        }
    }

    private static void Floor(Runtime runtime, string name, float y)
    {
        var floor = runtime.CreateObject(name);
        floor.LocalPosition = new Vector2(0f, y);
        floor.Add(new TouchArea { BoxSize = new Vector2(18f, 0.2f) });
    }
}
