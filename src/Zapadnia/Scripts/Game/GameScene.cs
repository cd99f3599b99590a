using Zapadnia.Engine.Audio;
using Zapadnia.Engine.Animation;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Physics;
using Zapadnia.Engine.Rendering;
using Zapadnia.Engine.Resources;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Boot;

namespace Zapadnia.Scripts.Game;

/// <summary>
/// The controller of the game screen: the whole state of one game and its question cycle. Every screen
/// element it drives is created by the screen's layout and handed over here; it creates none itself.
/// Its operations are split by concern over the partial files beside this one.
/// </summary>
public sealed partial class GameScene : Component
{
    private static GameScene? _instance;

    /// <summary>The live controller of the game screen, or null when no game screen is loaded.</summary>
    public static GameScene? Instance => SingleInstance.Live(_instance);

    // ---- Screen elements, handed over by the layout ----
    public SoundPlayer audioSource = null!;
    public SoundClip?[] audioClipArray = new SoundClip?[3];
    public Animator[] bankAnimation = new Animator[4];
    public Button buttonPrimaryCategory = null!;
    public Button buttonSecondaryCategory = null!;
    public Button buttonCheck = null!;
    public ScreenObject buttonTime = null!;
    public ScreenObject canvasLoader = null!;
    public ScreenObject canvasBlockade = null!;
    public ScreenObject canvasFakeBackground = null!;
    public ScreenObject[] canvasMonitor = new ScreenObject[4];
    public ScreenObject[] canvasAnswer = new ScreenObject[4];
    public ScreenObject canvasQuestion = null!;
    public ScreenObject canvasLevel = null!;
    public ScreenObject canvasCategory = null!;
    public ScreenObject canvasGameOver = null!;
    public ScreenObject canvasWin = null!;
    public ScreenObject canvasCloudMoney = null!;
    public ScreenObject canvasTutorial = null!;
    public ScreenObject canvasTrophyPopup = null!;
    public ScreenObject[] phBottoms = new ScreenObject[7];
    public Sprite timebar = null!;
    public ScreenObject[] money = new ScreenObject[10];
    public ScreenObject imgLight = null!;
    public ScreenObject[] monitorOn = new ScreenObject[4];
    public ScreenObject[] fakeMonitorBottom = new ScreenObject[4];
    public ScreenObject[] fakeMirror = new ScreenObject[4];
    public TextElement[] txtAnswer = new TextElement[4];
    public TextElement txtQuestion = null!;
    public TextElement txtLevel = null!;
    public TextElement txtLevelGame = null!;
    public TextElement txtLevelBig = null!;
    public TextElement txtMoneyCloud = null!;
    public TextElement txtWinMoney = null!;

    /// <summary>What the studio adds around the round: the correct trapdoor's glow, feedback sounds, the game-over reason, the trophy pop-up's list.</summary>
    public RoundStage stage = null!;

    // ---- State ----
    public int banksCount = 4;
    public int[] moneyMonitor = new int[4];
    public int moneyUser = 1_000_000;
    public int level = 1;
    public float timer;
    public List<int> emptyBanks = [];
    public int answer;
    public string?[] categoryIds = new string?[2];
    public bool isTimer;
    public bool isMoneyCloudEnabled = true;
    public bool isChecked;
    public bool isSound = true;
    public float[] x = [-1.73f, -1.075f, -0.445f, 0.18f, 0.805f, 1.455f, -1.19f, -0.56f, 0.06f, 0.71f];
    public float[] y = [-3.85f, -3.85f, -3.85f, -3.85f, -3.85f, -3.85f, -3.4f, -3.4f, -3.4f, -3.4f];
    public float[] startPosition = new float[2];
    public float[] targetScale = new float[2];
    public TouchArea? col;
    public int tapCount;
    public float touchTime;
    public float tapTreshold = 0.4f;

    // A question's appearance ends with a fade whose completion starts the clock; a reset in between
    // (a new offer) makes that completion stale, so it must not start the clock under the category panel.
    private int questionSerial;

    private static SQL Db => SQL.Instance;

    protected override void OnCreated()
    {
        if (!SingleInstance.Claim(ref _instance, this)) return;
        Db.InTransaction(() =>
        {
            Db.SetValueTrophy(5, 0, false);
            Db.SetValueTrophy(6, 0, false);
        });
        StartSequence(ResetLevel());
    }
}
