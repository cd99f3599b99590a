using Zapadnia.Engine.Core;
using Zapadnia.Engine.Timing;
using Zapadnia.Scripts.Game.Rules;

namespace Zapadnia.Scripts.Game;

/// <summary>The trapdoors: their layout for the question, the openings after a confirmation, the round's sounds.</summary>
public sealed partial class GameScene
{
    public const string ClosedState = "zapadnia_closed";
    public const string OpeningState = "zapadnia";

    private static readonly float[] ThreeMonitors = [-302f, 0f, 302f];
    private static readonly float[] ThreeMirrors = [-351f, -49f, 253f];
    private static readonly float[] TwoMonitors = [-146f, 156f];
    private static readonly float[] TwoMirrors = [-195f, 107f];

    /// <summary>Closes the trapdoors in play and, when fewer than four are, re-centres them and hides the rest.</summary>
    public void SetPositionBanks()
    {
        var easy = Db.GetDescending() == 1;
        if (!easy || level <= 4)
        {
            for (var i = 0; i < 4; i++) bankAnimation[i].Play(ClosedState);
            return;
        }
        var (monitors, mirrors) = level <= 7 ? (ThreeMonitors, ThreeMirrors) : (TwoMonitors, TwoMirrors);
        for (var i = 0; i < monitors.Length; i++)
        {
            bankAnimation[i].Play(ClosedState);
            canvasMonitor[i].LocalX = monitors[i];
            fakeMonitorBottom[i].LocalX = monitors[i];
            fakeMirror[i].LocalX = mirrors[i];
        }
        for (var i = monitors.Length; i < 4; i++)
        {
            canvasMonitor[i].SetActive(false);
            fakeMonitorBottom[i].SetActive(false);
            fakeMirror[i].SetActive(false);
        }
    }

    /// <summary>Starts the openings of every wrong trapdoor on their schedule.</summary>
    public void OpenBanks()
    {
        var easy = Db.GetDescending() == 1;
        var slow = Db.GetPause() == 1;
        foreach (var step in OpeningSchedule.For(easy, level, slow, emptyBanks))
        {
            if (step.IsTension) StartSequence(PlaySound(0, step.Delay));
            else StartSequence(OpenBank(step.Position, step.Delay));
        }
        stage.OnOpeningsStarted(answer, OpeningSchedule.LastDelay(slow));
    }

    /// <summary>After the delay: the trapdoor's floor goes, its doors drop and its answer dims.</summary>
    public IEnumerator<Wait?> OpenBank(int pos, float delay)
    {
        yield return Wait.ForSeconds(delay);
        StartSequence(PlaySound(1, 0f));
        phBottoms[pos].SetActive(false);
        bankAnimation[pos].Play(OpeningState);
        txtAnswer[pos].Color = new Rgba(0f, 0f, 0f, 0.4f);
    }

    /// <summary>Plays one of the round's clips after the delay.</summary>
    public IEnumerator<Wait?> PlaySound(int pos, float delay)
    {
        yield return Wait.ForSeconds(delay);
        if (isSound) audioSource.PlayOneShot(audioClipArray[pos]);
    }
}
