using Zapadnia.Engine.Timing;
using Zapadnia.Engine.Tweening;
using Zapadnia.Scripts.Game.Rules;

namespace Zapadnia.Scripts.Game;

/// <summary>The question cycle: reset, category offer, question, confirmation, result and the endings.</summary>
public sealed partial class GameScene
{
    public const int GameScreen = 2;
    public const int MenuScreen = 1;

    /// <summary>Lays the screen out for the current question number and money, and offers two categories.</summary>
    public IEnumerator<Wait?> ResetLevel()
    {
        questionSerial++;
        canvasLoader.SetActive(false);
        canvasGameOver.SetActive(false);
        Runtime.Tweens.Fade(canvasGameOver, 0f, 0f);
        if (Db.GetTutorial() == 1) canvasTutorial.SetActive(true);
        canvasBlockade.SetActive(true);
        StopTimer();
        LoadCategory();
        for (var i = 4; i <= 6; i++) phBottoms[i].SetActive(true);
        buttonTime.SetActive(false);
        stage.OnReset();

        yield return Wait.ForSeconds(0.2f);

        SetPositionBanks();
        SetPositionMoney();
        canvasFakeBackground.SetActive(false);
        canvasCloudMoney.SetActive(true);
        Runtime.Tweens.Fade(canvasCloudMoney, 1f, 0f);
        imgLight.LocalX = -920f;
        var w = TimerRules.TimebarWidth(Runtime.Camera.ScreenWidth, Runtime.Camera.ScreenHeight);
        startPosition = [w, TimerRules.BarHeight];
        timebar.Size = new System.Numerics.Vector2(w, TimerRules.BarHeight);
        targetScale = [0.1f, 0.1f];
        isMoneyCloudEnabled = true;
        isChecked = false;
        for (var i = 0; i < 4; i++)
        {
            txtAnswer[i].Color = Engine.Core.Rgba.Black;
            monitorOn[i].SetActive(false);
            phBottoms[i].SetActive(true);
            Runtime.Tweens.Fade(canvasAnswer[i], 0f, 0f);
        }
    }

    /// <summary>Shows the round and the money in play, and draws two questions of different categories.</summary>
    public void LoadCategory()
    {
        var round = "Runda " + level;
        txtLevel.Text = round;
        txtLevelBig.Text = round;
        txtLevelGame.Text = round;
        txtMoneyCloud.Text = MoneyFormat.Format(moneyUser);
        canvasCategory.SetActive(true);
        Runtime.Tweens.Fade(canvasCategory, 1f, 0.2f);
        if (Db.GetUnSeenCategoryCount(level) <= 3) Db.ResetSeen(level);
        var p = Db.GetPrimaryCategory(level);
        var s = Db.GetSecondaryCategory(level, p[1]);
        SetCategoryImage(buttonPrimaryCategory, p[2]);
        SetCategoryImage(buttonSecondaryCategory, s[2]);
        categoryIds = [p[0], s[0]];
    }

    /// <summary>Shows the question behind category button 0 or 1; the clock starts once it has appeared.</summary>
    public void LoadQuestion(int categoryId)
    {
        SetTextViews(categoryId);
        Db.SetSeen(categoryIds[categoryId]!);
        stage.OnCategoryChosen();
        var tweens = Runtime.Tweens;
        tweens.Fade(canvasCategory, 0f, 0.1f, onComplete: () => canvasCategory.SetActive(false));
        tweens.Fade(canvasLevel, 0f, 0.3f, 1.2f);
        var serial = questionSerial;
        tweens.Fade(canvasQuestion, 1f, 0.3f, 1.5f, onComplete: () =>
        {
            if (serial == questionSerial && Db.GetTutorial() != 1) StartTimer();
        });
        for (var i = 0; i < 4; i++)
            tweens.Fade(canvasAnswer[i], 1f, 0.3f, 0.2f * (i + 1), Easing.EaseOutSine);
        tweens.MoveLocalX(imgLight, 920f, 1.1f, 2.0f);
    }

    /// <summary>The confirm button: the wrong trapdoors open, and the result is read after the wait.</summary>
    public void ShowAnswer()
    {
        if (isChecked || !IsAllMoney()) return;
        isChecked = true;
        for (var i = 4; i <= 6; i++) phBottoms[i].SetActive(false);
        var secondsLeft = TimerRules.SecondsLeft(timer);
        Db.InTransaction(() =>
        {
            Db.SetValueTrophy(7, 1, true);
            Db.SetValueTrophy(8, 1, true);
            Db.SetValueTrophy(9, 1, true);
            Db.SetValueTrophy(5, secondsLeft, true);
            Db.SetValueTrophy(6, secondsLeft, true);
        });
        buttonCheck.Interactable = false;
        if (buttonCheck.Image is { } image) Runtime.Tweens.Fade(image, 0f, 0.05f);
        StopTimer();
        canvasBlockade.SetActive(true);
        canvasFakeBackground.SetActive(true);
        OpenBanks();
        StartSequence(CheckAnswer());
    }

    /// <summary>Reads the money left on the correct trapdoor once the last trapdoor has opened.</summary>
    public IEnumerator<Wait?> CheckAnswer()
    {
        yield return Wait.ForSeconds(OpeningSchedule.ResultDelay(Db.GetPause() == 1));
        var m = moneyMonitor[answer];
        if (m <= 0)
        {
            ShowGameOver();
            yield break;
        }
        moneyUser = m;
        if (level <= 7)
        {
            level++;
            StartSequence(ResetLevel());
        }
        else
        {
            ShowWin();
        }
    }

    /// <summary>The next question without a check; no control of the round calls it.</summary>
    public void LevelUp()
    {
        level++;
        StartSequence(ResetLevel());
    }

    /// <summary>Question 8 survived: the money won joins the total, trophies are fed and the new ones announced.</summary>
    public void ShowWin()
    {
        var won = moneyUser;
        var newTrophies = 0;
        Db.InTransaction(() =>
        {
            Db.SetMoney(won);
            Db.SetValueTrophy(2, won, true);
            Db.SetValueTrophy(3, won, true);
            Db.SetValueTrophy(11, 1, true);
            if (won == 1_000_000) Db.SetValueTrophy(1, 1_000_000, false);
            if (won == 100_000) Db.SetValueTrophy(4, 100_000, false);
            Db.CheckNewTrophy();
            newTrophies = Db.GetNewTrophyCount();
        });
        StartSequence(PlaySound(2, 0f));
        txtWinMoney.Text = MoneyFormat.Format(won);
        canvasWin.SetActive(true);
        Runtime.Tweens.Fade(canvasWin, 1f, 0.2f);
        if (newTrophies > 0)
        {
            stage.OnNewTrophies();
            Runtime.Tweens.Fade(canvasTrophyPopup, 1f, 0.6f, 0.6f);
            Runtime.Tweens.MoveLocalX(canvasTrophyPopup, 452f, 0.6f, 0.6f);
        }
    }

    /// <summary>No money on the correct trapdoor.</summary>
    public void ShowGameOver()
    {
        stage.OnGameOver(timeUp: false);
        canvasGameOver.SetActive(true);
        Runtime.Tweens.Fade(canvasGameOver, 1f, 0.2f);
        Db.SetValueTrophy(11, 0, false);
    }

    /// <summary>The same question number again, with the money held before it.</summary>
    public void LevelRetry()
    {
        ShowLoader();
        StartSequence(ResetLevel());
    }

    /// <summary>A new game on a freshly loaded game screen.</summary>
    public void LevelRestart()
    {
        ShowLoader();
        StartSequence(LoadScene());
    }

    /// <summary>Leaves the game for the menu.</summary>
    public void OnExit()
    {
        Db.InTransaction(() =>
        {
            Db.SetValueTrophy(11, 0, false);
            Db.SetValueTrophy(10, 1, false);
        });
        Runtime.Screens.Load(MenuScreen);
    }

    /// <summary>Starts the reset; no control of the round calls it.</summary>
    public void OnRetry() => StartSequence(ResetLevel());

    public void ShowLoader() => canvasLoader.SetActive(true);

    public IEnumerator<Wait?> LoadScene()
    {
        yield return Wait.ForSeconds(0.8f);
        Runtime.Screens.Load(GameScreen);
    }
}
