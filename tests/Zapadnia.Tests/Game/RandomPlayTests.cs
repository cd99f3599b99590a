using System.Numerics;
using Zapadnia.Engine.Physics;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Game;
using Zapadnia.Tests.Game.Support;

namespace Zapadnia.Tests.Game;

/// <summary>
/// A hundred thousand frames of a player pressing, dragging and double-clicking anywhere, for several
/// seeds: the round must never throw, lose count of a bundle or hand out money.
/// </summary>
public class RandomPlayTests
{
    private const int Frames = 100_000;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_input_keeps_every_count_true_and_the_money_from_growing(int seed)
    {
        using var h = new GameHarness(seed: seed, beforeStart: h => h.Set(easy: seed % 2 == 0, slow: seed == 3, tutorial: seed == 1));
        var random = new Random(seed * 7919);
        var below = new float[10];
        GameScene? game = null;
        var lastMoney = 0;

        for (var frame = 0; frame < Frames; frame++)
        {
            if (GameScene.Instance is null)
            {
                // Leaving for the menu ends the game; the next one starts like a player pressing "Graj".
                h.Runtime.Screens.Load(GameScene.GameScreen);
                h.Host.Step();
                continue;
            }
            if (!ReferenceEquals(game, GameScene.Instance))
            {
                game = GameScene.Instance!;
                lastMoney = game.moneyUser;
                Array.Clear(below);
            }
            Act(h, game, random);
            h.Host.Step();
            if (!ReferenceEquals(game, GameScene.Instance)) continue;

            Assert.True(game.moneyUser <= lastMoney, $"frame {frame}: money grew to {game.moneyUser}");
            lastMoney = game.moneyUser;
            CheckZones(game, frame);
            CheckBundles(game, below, frame);
        }
    }

    private static void Act(GameHarness h, GameScene game, Random random)
    {
        var input = h.Host.Input;
        switch (random.Next(40))
        {
            case 0 or 1:
                input.Position = RandomPixel(h, random);
                input.Down = true;
                break;
            case 2 or 3:
                input.Down = false;
                break;
            case 4 or 5 or 6 or 7:
                input.Position += new Vector2(random.Next(-40, 41), random.Next(-40, 41));
                break;
            case 8:
                // Press where a bundle lies, as a player grabbing money.
                var bundle = game.money[random.Next(10)];
                input.Position = h.Runtime.Camera.WorldToScreen(bundle.WorldPosition);
                input.Down = true;
                break;
            case 9:
                var buttons = h.Runtime.Roots.SelectMany(r => Buttons(r)).ToList();
                if (buttons.Count > 0)
                {
                    input.Position = h.Runtime.Camera.WorldToScreen(buttons[random.Next(buttons.Count)].Object.WorldPosition);
                    input.Down = !input.Down;
                }
                break;
            case 10:
                var target = random.Next(2) == 0 ? h.OverTrapdoor(random.Next(4)) : h.OnSpot;
                input.Position = h.Runtime.Camera.WorldToScreen(target);
                input.Down = !input.Down;
                break;
        }
    }

    private static IEnumerable<Button> Buttons(Engine.Core.ScreenObject node)
    {
        if (node.Get<Button>() is { } button) yield return button;
        foreach (var child in node.Children)
            foreach (var found in Buttons(child))
                yield return found;
    }

    private static Vector2 RandomPixel(GameHarness h, Random random) =>
        new(random.Next(h.Runtime.Camera.WindowWidth), random.Next(h.Runtime.Camera.WindowHeight));

    private static void CheckZones(GameScene game, int frame)
    {
        for (var i = 0; i < 4; i++)
        {
            var zoneObject = game.Runtime.Find("Zone" + i)!;
            var monitor = zoneObject.Require<Scripts.Game.Monitor>();
            var zone = zoneObject.Require<TriggerZone>();
            var inside = zone.Inside.Count(a => a.Name.Contains(GameScene.MoneyAreaWord, StringComparison.Ordinal));
            Assert.True(monitor.count >= 0, $"frame {frame}: zone {i} counts {monitor.count}");
            Assert.True(monitor.count == inside, $"frame {frame}: zone {i} counts {monitor.count} with {inside} inside");
            Assert.Equal(monitor.count * 100_000, game.moneyMonitor[i]);
        }
    }

    private static void CheckBundles(GameScene game, float[] below, int frame)
    {
        for (var i = 0; i < 10; i++)
        {
            var position = game.money[i].WorldPosition;
            Assert.False(float.IsNaN(position.X) || float.IsNaN(position.Y), $"frame {frame}: bundle {i} lost its place");
            // A bundle held by the pointer may hang below the screen's edge; once let go it must come back.
            var held = game.money[i].Require<Money>().dragging;
            if (!game.money[i].ActiveSelf || held || position.Y > -5.2f)
            {
                below[i] = 0f;
                continue;
            }
            below[i] += 1f / 60f;
            Assert.True(below[i] <= 1f, $"frame {frame}: bundle {i} out of play for {below[i]:0.00} s at {position}, velocity {game.money[i].Require<Engine.Physics.PhysicsBody>().Velocity}, tweening {game.Runtime.Tweens.IsTweening(game.money[i])}, level {game.level}, checked {game.isChecked}");
        }
    }
}
