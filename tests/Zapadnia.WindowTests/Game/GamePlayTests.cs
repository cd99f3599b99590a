namespace Zapadnia.WindowTests.Game;

/// <summary>
/// The game screen played in a real window with real pointer input, with a screenshot of each state
/// checked by regions. The screenshots stay in the test output for a person to look at.
/// </summary>
public class GamePlayTests
{
    private static bool IsGold((byte R, byte G, byte B) p) => p.R > 190 && p.G > 140 && p.B < 110;
    private static bool IsLight((byte R, byte G, byte B) p) => p.R > 170 && p.G > 170 && p.B > 160;
    private static bool IsDark((byte R, byte G, byte B) p) => p.R < 60 && p.G < 60 && p.B < 90;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_whole_game_is_won_with_drags_and_double_clicks(int width, int height)
    {
        using var window = new GameWindow("win", width, height);
        for (var question = 1; question <= 8; question++)
        {
            PlayQuestion(window, question, lose: false);
            if (question < 8)
                window.WaitFor(s => s.Level == question + 1 && s.Category, $"question {question + 1}", 20);
        }
        var won = window.WaitFor(s => s.Win, "the win panel", 15);
        window.Wait(1.5);
        var shot = Png.Load(window.Shot("win"));
        Assert.True(won.MoneyUser > 0);
        // The win panel's title and amount are gold in the middle of the screen, over a dimmed studio.
        Assert.True(shot.Count(0.3, 0.2, 0.7, 0.6, IsGold) > width * height / 150, "win title and amount in gold");
        Assert.True(shot.Mean(0.0, 0.0, 0.1, 0.1).B < 80, "studio dimmed behind the panel");
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void A_lost_question_is_played_to_the_game_over_and_the_trapdoors_are_heard_when_they_open(int width, int height)
    {
        var wav = Path.Combine(WindowRun.OutputFolder, $"gameover-{width}x{height}.wav");
        PlayState first;
        using (var window = new GameWindow("gameover", width, height, wav))
        {
            PlayQuestion(window, 1, lose: false);
            first = window.WaitFor(s => s.Level == 2 && s.Category, "question 2", 20);
            var next = Png.Load(window.Shot("next-question"));
            Assert.True(next.Count(0.3, 0.05, 0.7, 0.3, IsGold) > width * height / 600, "round banner of the next question");

            var kept = PlayQuestion(window, 2, lose: true);
            window.WaitFor(s => s.GameOver, "the game-over panel", 15);
            window.Wait(0.6);
            var over = Png.Load(window.Shot("gameover"));
            Assert.True(over.Count(0.3, 0.25, 0.7, 0.5, IsGold) > width * height / 400, "game-over title in gold");
            Assert.True(window.State().Points.ContainsKey("buttonRetry"));
            Assert.Equal(0, kept);
        }

        // In the recording, the category press and, as long after it as the confirmation came plus 0.2 s,
        // the trapdoors' clunk and rush: a loud onset that stays loud for half a second.
        var audio = Wav.Load(wav);
        const double slice = 0.02;
        var levels = audio.Loudness(slice);
        var onsets = Enumerable.Range(5, levels.Length - 5)
            .Where(i => levels[i] > 0.03 && levels.Skip(i - 5).Take(5).All(l => l < 0.015))
            .Select(i => i * slice).ToList();
        var gap = first.ConfirmedAt - first.CategoryChosenAt + 0.2;
        Assert.True(gap > 1, $"confirmation came {gap:0.00} s after the choice");
        var heard = onsets.Any(a => onsets.Any(b =>
            Math.Abs(b - a - gap) < 0.15 && levels.Skip((int)(b / slice)).Take(25).Average() > 0.02));
        Assert.True(heard, $"no trapdoor opening {gap:0.00} s after an onset; onsets at {string.Join(", ", onsets.Select(o => o.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture)))}");
    }

    /// <summary>Plays one question with the pointer; returns the money kept on the correct trapdoor.</summary>
    private static int PlayQuestion(GameWindow window, int question, bool lose)
    {
        var w = window.Width;
        var h = window.Height;
        window.WaitFor(s => s.Category, "the category offer");
        window.Wait(2.4);
        if (question == 1)
        {
            var offer = Png.Load(window.Shot("category"));
            Assert.True(offer.Mean(0.0, 0.0, 0.08, 0.1).B < 90, "the studio is dimmed behind the category choice");
            Assert.True(offer.Count(0.1, 0.3, 0.45, 0.8, IsGold) > w * h / 800, "first category card");
            Assert.True(offer.Count(0.55, 0.3, 0.9, 0.8, IsGold) > w * h / 800, "second category card");
        }
        window.Click(window.Point("primary"));
        var state = window.WaitFor(s => s.Timer || s.Tutorial && s.Points.ContainsKey("buttonTutorial") && !s.Category, "the question", 10);
        if (!state.Timer)
        {
            window.Wait(2.2);
            window.Shot("tutorial");
            window.Click(window.Point("buttonTutorial"));
            state = window.WaitFor(s => s.Timer, "the clock after the tutorial", 10);
            window.Wait(0.5);
        }

        var target = lose ? state.WrongBanks[0] : state.Answer;
        window.DoubleClick(window.Point("trapdoor" + target));
        window.Wait(1.0);
        if (question == 1)
        {
            // One bundle dragged by hand to a wrong trapdoor and back: the bet is incomplete in between.
            var wrong = state.WrongBanks[0];
            window.Drag(window.Point("money0"), window.Point("trapdoor" + wrong));
            window.Wait(1.0);
            var betting = window.State();
            Assert.Equal(100_000, betting.MoneyMonitor[wrong]);
            var shot = Png.Load(window.Shot("betting"));
            var (mx, my) = window.Point("trapdoor" + target);
            Assert.True(shot.Count(0.15, 0.45, 0.85, 0.62, IsLight) > w * h / 300, "answer monitors lit");
            Assert.True(shot.Count((mx - 60.0) / w, (my - 40.0) / h, (mx + 60.0) / w, (my + 30.0) / h, p => p.G > p.B + 20) > 40, "bundles on the trapdoor");
            window.Drag(window.Point("money0"), window.Point("trapdoor" + target));
            window.Wait(1.0);
        }
        window.WaitFor(s => s.ConfirmUsable, "the confirm button", 10);
        window.Click(window.Point("confirm"));
        window.WaitFor(s => s.Checked, "the confirmation", 10);
        window.Wait(1.0);
        if (question == 1)
        {
            var opening = Png.Load(window.Shot("opening"));
            var (ox, oy) = window.Point("trapdoor" + state.WrongBanks[0]);
            Assert.True(opening.Count((ox - 80.0) / w, (oy + 10.0) / h, (ox + 80.0) / w, (oy + 80.0) / h, IsDark) > 600 * w / 1280, "an open trapdoor shows its dark shaft");
        }
        var end = window.WaitFor(s => !s.Checked || s.GameOver || s.Win, "the result", 15);
        return end.GameOver ? 0 : end.MoneyUser;
    }
}
