using System.Numerics;
using Zapadnia.Engine.Audio;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Physics;
using Zapadnia.Engine.Rendering;
using Zapadnia.Engine.Screens;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Boot;
using Zapadnia.Scripts.Proof;

namespace Zapadnia.Screens;

/// <summary>
/// A first screen that shows the engine's parts working together: Polish text with every diacritic,
/// a panel fading in, a money bundle falling onto a floor (with a chime when it lands) and coming to rest
/// between a plate drawn behind it and a stripe drawn in front of it, both UI, and a time bar running out
/// towards its left end.
/// </summary>
public sealed class ProofLayout : IScreenLayout
{
    public const string PolishLine = "Zażółć gęślą jaźń — ĄĆĘŁŃÓŚŹŻ ąćęłńóśźż";

    /// <summary>Draw layers, bottom to top: the world's floor, the UI behind the bundle, the bundle, the UI in front of it.</summary>
    public const int WorldLayer = 0, BackUiLayer = 1, BundleLayer = 2, FrontUiLayer = 3;

    public static readonly Rgba Stripe = Rgba.FromHex(0xD9342B);

    public void Build(Runtime runtime)
    {
        // The database service lives from the first screen on and survives every later one.
        SQL.Create(runtime);

        var backdrop = runtime.CreateObject("backdrop");
        backdrop.SortOrder = -10;
        backdrop.Add(new Sprite { Size = new Vector2(runtime.Camera.WorldWidth, Camera.WorldHeight), Color = Palette.Studio });

        var floor = runtime.CreateObject("floor");
        floor.LocalPosition = new Vector2(0f, -3.6f);
        floor.Add(new Sprite { Size = new Vector2(8f, 0.3f), Color = Palette.GoldDark });
        floor.Add(new TouchArea { BoxSize = new Vector2(8f, 0.3f) });

        var landing = runtime.CreateObject("landing");
        landing.LocalPosition = new Vector2(0f, -3.1f);
        landing.Add(new TriggerZone { BoxSize = new Vector2(8f, 0.6f) });
        landing.Add(new LandingChime { audioSource = landing.Add(new SoundPlayer()) });

        var bundle = runtime.CreateObject("money0");
        bundle.LocalPosition = new Vector2(0f, 2.5f);
        bundle.SortingLayer = BundleLayer;
        bundle.Add(new Sprite { Size = new Vector2(1.2f, 0.5f), Color = Palette.Money });
        bundle.Add(new PhysicsBody { Kind = BodyKind.Dynamic });
        bundle.Add(new TouchArea { BoxSize = new Vector2(1.2f, 0.5f), Priority = 10 });

        var canvas = runtime.CreateObject("canvas");
        canvas.Add(new Canvas());
        canvas.SortingLayer = BackUiLayer;

        // Where the bundle comes to rest: a plate behind it and a stripe across it.
        var plate = canvas.CreateChild("plate");
        plate.LocalPosition = new Vector2(0f, -350f);
        plate.Size = new Vector2(400f, 140f);
        plate.Add(new Image { Color = Palette.Cream });

        var front = runtime.CreateObject("front");
        front.Add(new Canvas());
        front.SortingLayer = FrontUiLayer;
        var stripe = front.CreateChild("stripe");
        stripe.LocalPosition = new Vector2(0f, -350f);
        stripe.Size = new Vector2(20f, 200f);
        stripe.Add(new Image { Color = Stripe });

        var timeBar = front.CreateChild("timeBar");
        timeBar.LocalPosition = new Vector2(-800f, 480f);
        timeBar.Size = new Vector2(1600f, 30f);
        timeBar.Add(new Image { Color = Palette.Gold, Pivot = new Vector2(0f, 0.5f) });
        timeBar.Add(new ShrinkingBar { fullWidth = 1600f, seconds = 3f });

        var card = canvas.CreateChild("card");
        card.LocalPosition = new Vector2(0f, 200f);
        card.Size = new Vector2(1500f, 440f);
        card.Add(new Panel { Opacity = 0f });
        card.Add(new Image { Color = Palette.Ink.WithAlpha(0.85f), CornerRadius = 40f });

        var title = card.CreateChild("title");
        title.LocalPosition = new Vector2(0f, 80f);
        title.Size = new Vector2(1400f, 160f);
        title.Add(new TextElement { Text = "ZAPADNIA", Font = "black", FontSize = 140f, Color = Palette.Gold, Shadow = Rgba.Black.WithAlpha(0.6f) });

        var line = card.CreateChild("polish");
        line.LocalPosition = new Vector2(0f, -90f);
        line.Size = new Vector2(1400f, 100f);
        line.Add(new TextElement { Text = PolishLine, Font = "bold", FontSize = 64f, Color = Palette.Cream, ShrinkToFit = true });

        var badge = card.CreateChild("database");
        badge.LocalPosition = new Vector2(0f, -160f);
        badge.Size = new Vector2(1400f, 50f);
        var badgeText = badge.Add(new TextElement { Font = "regular", FontSize = 34f, Color = Palette.Gold.WithAlpha(0.9f) });
        badge.Add(new DatabaseBadge { txt = badgeText });

        runtime.Tweens.Fade(card, 1f, 1f, delay: 1f);
    }
}
