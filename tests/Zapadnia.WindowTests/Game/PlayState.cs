namespace Zapadnia.WindowTests.Game;

/// <summary>What the game window shows, written by the child process for the test that plays it; points are window pixels.</summary>
public sealed class PlayState
{
    public long Frame { get; set; }
    public double Time { get; set; }
    public int Screen { get; set; }
    public int Level { get; set; }
    public int Answer { get; set; }
    public int[] WrongBanks { get; set; } = [];
    public int MoneyUser { get; set; }
    public int[] MoneyMonitor { get; set; } = [];
    public bool Timer { get; set; }
    public bool Checked { get; set; }
    public bool Category { get; set; }
    public bool GameOver { get; set; }
    public bool Win { get; set; }
    public bool Tutorial { get; set; }
    public bool Paused { get; set; }
    public bool ConfirmUsable { get; set; }
    /// <summary>Wall-clock seconds since the window process started, when the first category was chosen.</summary>
    public double CategoryChosenAt { get; set; } = -1;

    /// <summary>Wall-clock seconds since the window process started, when the first bet was confirmed.</summary>
    public double ConfirmedAt { get; set; } = -1;
    public string Debug { get; set; } = "";
    public Dictionary<string, float[]> Points { get; set; } = [];
}
