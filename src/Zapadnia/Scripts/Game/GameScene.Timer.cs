using System.Numerics;
using Zapadnia.Scripts.Game.Rules;

namespace Zapadnia.Scripts.Game;

/// <summary>The per-frame step: the question clock and its bar, the more-time button, time up, the confirm button, taps and fallen bundles.</summary>
public sealed partial class GameScene
{
    protected override void OnFrame()
    {
        // Paused: the clock stands still and no tap reaches the round.
        if (Runtime.Paused) return;
        if (isTimer)
        {
            timer += Runtime.Clock.DeltaTime;
            var (w, h) = TimerRules.BarSize(timer, (startPosition[0], startPosition[1]), (targetScale[0], targetScale[1]));
            timebar.Size = new Vector2(w, h);
        }
        if (timer >= TimerRules.MoreTimeFrom && !buttonTime.ActiveSelf && isTimer)
        {
            buttonTime.SetActive(true);
            if (ButtonImage(buttonTime) is { } image) Runtime.Tweens.Fade(image, 1f, 0.1f);
        }
        if (timer >= TimerRules.QuestionTime && isTimer)
        {
            isTimer = false;
            OnTimeEnd();
        }
        if (!isChecked) UpdateConfirmButton();
        CheckDoubleTap();
        CheckMoneyPosition();
        stage.OnClock(isTimer, timer);
    }

    private void UpdateConfirmButton()
    {
        var image = buttonCheck.Image;
        if (IsAllMoney() && IsBankEmpty())
        {
            if (buttonCheck.Interactable) return;
            buttonCheck.Interactable = true;
            if (image is null) return;
            Runtime.Tweens.StopAll(buttonCheck.Object);
            Runtime.Tweens.Fade(image, 1f, 0.1f);
        }
        else if (buttonCheck.Interactable && !isMoneyCloudEnabled)
        {
            buttonCheck.Interactable = false;
            if (image is null) return;
            Runtime.Tweens.StopAll(buttonCheck.Object);
            Runtime.Tweens.Fade(image, 0.5f, 0.1f);
        }
    }

    /// <summary>The clock runs from 0 and the bundles can be picked up.</summary>
    public void StartTimer()
    {
        timer = 0f;
        isTimer = true;
        canvasBlockade.SetActive(false);
    }

    /// <summary>The clock stops; the bar keeps its size and the clock its value.</summary>
    public void StopTimer()
    {
        isTimer = false;
        Runtime.Tweens.StopAll(timebar.Object);
    }

    public float GetTimebarWidth() => TimerRules.TimebarWidth(Runtime.Camera.ScreenWidth, Runtime.Camera.ScreenHeight);

    /// <summary>The clock ran out: the game-over panel comes up; nothing else changes.</summary>
    public void OnTimeEnd()
    {
        Db.SetValueTrophy(12, 1, false);
        stage.OnGameOver(timeUp: true);
        canvasGameOver.SetActive(true);
        Runtime.Tweens.Fade(canvasGameOver, 1f, 0.1f);
    }

    public void Wheel50() => OnWheel50();

    /// <summary>Marks wrong answers: two of four, one of three, none of two.</summary>
    public void OnWheel50()
    {
        var easy = Db.GetDescending() == 1;
        if (easy && level >= 8) return;
        monitorOn[emptyBanks[0]].SetActive(true);
        if (!(easy && level >= 5)) monitorOn[emptyBanks[1]].SetActive(true);
    }

    public void WheelTime() => OnWheelTime();

    /// <summary>Gives 30 s back; the button goes until the clock reaches 30 s again.</summary>
    public void OnWheelTime()
    {
        buttonTime.SetActive(false);
        timer -= TimerRules.MoreTimeGift;
    }

    public void WheelChangeQuestion() => StartSequence(ResetLevel());

    public void OnWheelChange() => StartSequence(ResetLevel());

    private static Engine.Ui.Image? ButtonImage(Engine.Core.ScreenObject button) => button.Get<Engine.Ui.Image>();
}
