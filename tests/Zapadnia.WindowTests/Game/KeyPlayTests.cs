namespace Zapadnia.WindowTests.Game;

/// <summary>
/// A game played in the real window by real key events alone, to the win panel. Screenshots of the focus
/// ring, the key badges and the pause panel are checked by regions and stay in the output to be looked at.
/// </summary>
public class KeyPlayTests
{
    private static bool IsGold((byte R, byte G, byte B) p) => p.R > 190 && p.G > 140 && p.B < 110;
    private static bool IsBright((byte R, byte G, byte B) p) => p.R > 200 && p.G > 170;
    private static bool IsLight((byte R, byte G, byte B) p) => p.R > 200 && p.G > 200 && p.B > 190;

    [Fact]
    public void A_whole_game_is_won_by_keys_with_the_focus_ring_the_key_badges_and_the_pause_panel_on_screen()
    {
        const int width = 1280, height = 720;
        using var window = new GameWindow("keys", width, height);
        for (var question = 1; question <= 8; question++)
        {
            window.WaitFor(s => s.Category && s.Level == question, $"the category offer of question {question}", 20);
            window.Wait(2.4);
            if (question == 1)
            {
                var before = Png.Load(window.Shot("category-no-ring"));
                window.Key("Right");
                window.Wait(0.2);
                var ring = Png.Load(window.Shot("category-focus-ring"));
                // The ring: a bright frame just outside the second category's card's left edge, absent before the first key.
                var (x0, x1, y0, y1) = (0.634, 0.646, 0.4, 0.6);
                Assert.True(ring.Count(x0, y0, x1, y1, IsBright) > before.Count(x0, y0, x1, y1, IsBright) + 100, "focus ring beside the second card");
                window.Key("Return");
            }
            else
            {
                window.Key(question % 2 == 0 ? "1" : "2");
            }
            var state = window.WaitFor(s => s.Timer || s.Tutorial && !s.Category, "the question's clock or the tutorial", 10);
            if (!state.Timer)
            {
                // The tutorial fades in first; Enter presses its button once it can be reached.
                window.Wait(2.2);
                window.Key("Return");
                state = window.WaitFor(s => s.Timer, "the question's clock", 10);
            }
            window.Key($"{state.Answer + 1}", "shift+Up");
            window.WaitFor(s => s.MoneyMonitor[s.Answer] == s.MoneyUser, "all money on the correct trapdoor", 10);
            if (question == 1)
            {
                var hints = Png.Load(window.Shot("key-badges"));
                // Badges sit on the top-right corners of the lifelines (left edge) and of the monitors, in gold on ink.
                Assert.True(hints.Count(0.085, 0.29, 0.11, 0.33, IsGold) > 10, "the Q badge on the 50:50 button");
                Assert.True(hints.Count(0.22, 0.37, 0.8, 0.41, IsGold) > 40, "the digit badges on the monitors");

                window.Key("Escape");
                window.WaitFor(s => s.Paused, "the pause");
                var timer = window.State();
                // Game time stands still now: waits go by the wall clock.
                Thread.Sleep(300);
                var pause = Png.Load(window.Shot("pause-panel"));
                Assert.True(pause.Count(0.4, 0.3, 0.6, 0.4, IsGold) > width * height / 1000, "pause title in gold");
                // The question panel's light text is gone under the curtain.
                Assert.True(pause.Count(0.15, 0.05, 0.85, 0.2, IsLight) < width * height / 2000, "question hidden");
                Thread.Sleep(1500);
                Assert.Equal(timer.Time, window.State().Time);
                window.Key("Escape");
                window.WaitFor(s => !s.Paused, "the round again");
                Assert.Equal(timer.MoneyMonitor, window.State().MoneyMonitor);
            }
            window.Key("Return");
            if (question < 8) window.WaitFor(s => s.Level == question + 1, $"question {question + 1}", 20);
        }
        window.WaitFor(s => s.Win, "the win panel", 15);
        window.Wait(1.0);
        var win = Png.Load(window.Shot("win-by-keys"));
        Assert.True(win.Count(0.3, 0.2, 0.7, 0.6, IsGold) > width * height / 150, "win title and amount in gold");
    }
}
