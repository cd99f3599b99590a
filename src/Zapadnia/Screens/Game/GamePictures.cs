namespace Zapadnia.Screens.Game;

/// <summary>The pictures the game screen shows, read ahead while the screen loads in the background.</summary>
public static class GamePictures
{
    public static IEnumerable<string> All()
    {
        yield return Art.StudioBackdrop;
        yield return Art.Logo;
        yield return Art.TrapdoorClosed;
        for (var f = 0; f < Art.TrapdoorOpenFrames; f++) yield return Art.TrapdoorOpen(f);
        yield return Art.StartSpot;
        yield return Art.Ledge;
        yield return Art.Monitor;
        yield return Art.MonitorBase;
        yield return Art.MonitorMirror;
        yield return Art.MonitorRemoved;
        yield return Art.CorrectGlow;
        yield return Art.MoneyBundle;
        yield return Art.MoneyCloud;
        yield return Art.RoundBanner;
        yield return Art.Host;
        yield return Art.CategoryCard;
        yield return Art.CategoryFallback;
        yield return Art.QuestionPanel;
        yield return Art.TimebarFill;
        yield return Art.TimebarFrame;
        yield return Art.ConfirmOn;
        yield return Art.ConfirmOff;
        yield return Art.ConfirmPulse;
        yield return Art.Lifeline5050;
        yield return Art.LifelineTime;
        yield return Art.LifelineChange;
        yield return Art.LifelineSpent;
        yield return Art.GameOverPanel;
        yield return Art.WinPanel;
        yield return Art.TrophyPopup;
        yield return Art.TutorialPanel;
        yield return Art.TutorialDrag;
        yield return Art.TutorialDoubleTap;
        yield return Art.TutorialEmpty;
        yield return Art.TutorialConfirm;
        yield return Art.LightSweep;
        yield return Art.StageFront;
        yield return Art.ButtonGold;
        yield return Art.ButtonDark;
        yield return Art.LoaderBar;
        yield return Art.LoaderFrame;
    }
}
