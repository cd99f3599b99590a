namespace Zapadnia.Screens.Game;

/// <summary>The game screen's sorting layers, back to front: world and canvases share one order.</summary>
public static class GameLayers
{
    public const int Backdrop = 0;
    public const int Stage = 10;
    public const int Money = 20;
    public const int StageFront = 30;
    public const int Hud = 40;
    public const int Blockade = 45;
    public const int Tutorial = 50;
    public const int Category = 55;
    public const int Panels = 60;
    public const int Pause = 65;
    public const int Loader = 70;
}
