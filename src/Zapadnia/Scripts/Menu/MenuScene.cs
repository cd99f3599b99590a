using System.Globalization;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Boot;
using Zapadnia.Scripts.Game.Rules;

namespace Zapadnia.Scripts.Menu;

/// <summary>
/// The menu's controller: turns reached goals into trophies, shows the trophy label, badge and version,
/// fades the menu in and then counts the money total and the earned share of trophies up from zero.
/// </summary>
public sealed class MenuScene : Component
{
    public const int TrophyTotal = 12;
    private const int CountFrames = 60;

    private static MenuScene? _instance;

    public Image logo = null!;
    public Image notifyBack = null!;
    public ScreenObject canvasMenu = null!;
    public ScreenObject canvasLoader = null!;
    public TextElement tNotifyCount = null!;
    public TextElement tMoney = null!;
    public TextElement tTrophy = null!;
    public TextElement tTrophyLabel = null!;
    public TextElement tVersion = null!;

    private int money;
    private int moneyTmp;
    private int moneyDelta;
    private float trophyCount;
    private float trophyDelta;
    private float trophyTmp;

    public bool animateMoney;
    public bool animateTrophy;

    public static MenuScene? Instance => SingleInstance.Live(_instance);

    protected override void OnCreated()
    {
        // Read before the single-instance check, so a second controller reads it too.
        money = SQL.Instance.GetMoney();
        if (!SingleInstance.Claim(ref _instance, this)) return;
        CheckTrophy();
        AnimateMoney();
        var sql = SQL.Instance;
        tVersion.Text = "v." + sql.GetVersion().ToString(CultureInfo.InvariantCulture) + "." +
            sql.GetQuestionsCount().ToString(CultureInfo.InvariantCulture);
    }

    private void CheckTrophy()
    {
        var sql = SQL.Instance;
        sql.CheckNewTrophy();
        var fresh = sql.GetNewTrophyCount();
        var earned = sql.GetEnabledTrophyCount();
        trophyCount = earned / (float)TrophyTotal * 100f;
        trophyDelta = trophyCount / CountFrames;
        tTrophyLabel.Text = "Trofea (" + earned.ToString(CultureInfo.InvariantCulture) + "/12)";
        notifyBack.Object.SetActive(fresh >= 1);
        tNotifyCount.Text = fresh >= 1 ? fresh.ToString(CultureInfo.InvariantCulture) : "0";
    }

    private void AnimateMoney()
    {
        // At least one PLN a step, so a total under 60 PLN still reaches its end.
        moneyDelta = money > 0 ? Math.Max(1, money / CountFrames) : money / CountFrames;
        var tweens = Runtime.Tweens;
        tweens.Fade(logo, 1f, 0.3f, delay: 0.5f);
        tweens.Fade(canvasMenu.Require<Panel>(), 1f, 0.3f, delay: 0.5f, onComplete: () =>
        {
            animateMoney = true;
            animateTrophy = true;
        });
        tweens.Fade(canvasLoader.Require<Panel>(), 0f, 0.3f, onComplete: () => canvasLoader.SetActive(false));
    }

    protected override void OnFrame()
    {
        if (animateMoney) StepMoney();
        if (animateTrophy) StepTrophy();
    }

    private void StepMoney()
    {
        if (moneyTmp < money)
        {
            // Held at the total: the last step must not run past the largest amount an int can hold.
            moneyTmp = (int)Math.Min((long)moneyTmp + moneyDelta, money);
            tMoney.Text = MoneyFormat.Format(moneyTmp);
        }
        else
        {
            tMoney.Text = MoneyFormat.Format(money);
            animateMoney = false;
        }
    }

    private void StepTrophy()
    {
        if (trophyTmp < trophyCount)
        {
            trophyTmp += trophyDelta;
            tTrophy.Text = Percent(Math.Min(trophyTmp, trophyCount));
        }
        else
        {
            tTrophy.Text = Percent(trophyCount);
            animateTrophy = false;
        }
    }

    private static string Percent(float value) => ((int)value).ToString(CultureInfo.InvariantCulture) + "%";
}
