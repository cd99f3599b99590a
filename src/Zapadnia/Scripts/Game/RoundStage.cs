using Zapadnia.Engine.Core;
using Zapadnia.Engine.Rendering;
using Zapadnia.Engine.Timing;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Boot;
using Zapadnia.Scripts.Game.Rules;
using Zapadnia.Screens;

namespace Zapadnia.Scripts.Game;

/// <summary>
/// What the studio adds around the round's rules: the correct trapdoor's glow once the last wrong one
/// has opened, the last ten seconds ticking and the bar turning red, the game-over reason, the names of
/// new trophies on the win pop-up, and the feedback sounds. It changes no state of the round.
/// </summary>
public sealed class RoundStage : Component
{
    private const float HurryFrom = TimerRules.QuestionTime - 10f;

    public StudioSounds sounds = null!;
    public ScreenObject[] correctGlow = new ScreenObject[4];
    public TextElement txtGameOverTitle = null!;
    public TextElement txtGameOverReason = null!;
    public TextElement txtTrophyList = null!;
    public Sprite timebar = null!;
    public Rgba timebarColor = Rgba.White;
    public Rgba timebarHurryColor = new(1f, 0.35f, 0.3f);

    private int lastTickSecond = -1;

    /// <summary>A new question is being offered.</summary>
    public void OnReset()
    {
        foreach (var glow in correctGlow) glow.SetActive(false);
        timebar.Color = timebarColor;
        lastTickSecond = -1;
    }

    public void OnCategoryChosen() => sounds.Play(Sounds.Category);

    public void OnMoneyMoved() => sounds.Play(Sounds.Pickup, 0.7f);

    /// <summary>The openings have begun; the correct trapdoor lights up just after the last wrong one opens.</summary>
    public void OnOpeningsStarted(int correct, float lastOpening) => StartSequence(LightCorrect(correct, lastOpening + 0.35f));

    private IEnumerator<Wait?> LightCorrect(int correct, float delay)
    {
        yield return Wait.ForSeconds(delay);
        if (GameScene.Instance is { isChecked: true }) correctGlow[correct].SetActive(true);
    }

    /// <summary>Called every frame with the question clock.</summary>
    public void OnClock(bool running, float timer)
    {
        if (!running || timer < HurryFrom) return;
        timebar.Color = timebarHurryColor;
        var second = (int)timer;
        if (second == lastTickSecond) return;
        lastTickSecond = second;
        sounds.Play(Sounds.Tick, 0.8f);
    }

    public void OnGameOver(bool timeUp)
    {
        txtGameOverTitle.Text = timeUp ? "Czas minął!" : "Koniec gry";
        txtGameOverReason.Text = timeUp
            ? "Zakład nie został zatwierdzony w ciągu 60 sekund."
            : "Na zapadni z poprawną odpowiedzią nie było ani złotówki.";
        sounds.Play(timeUp ? Sounds.TimeUp : Sounds.GameOver);
    }

    /// <summary>A win left new trophies: the pop-up names them.</summary>
    public void OnNewTrophies()
    {
        var names = new List<string>();
        foreach (var trophy in SQL.Instance.GetTrophy())
            if (trophy.New == 1 && trophy.Id is >= 1 and <= TrophyCatalogue.Count)
                names.Add(TrophyCatalogue.Title(trophy.Id));
        txtTrophyList.Text = string.Join(", ", names);
        sounds.Play(Sounds.NewTrophy);
    }
}
