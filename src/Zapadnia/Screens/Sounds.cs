namespace Zapadnia.Screens;

/// <summary>Every sound the screens play, by resource path under Content/ (WAV, 44.1 kHz).</summary>
public static class Sounds
{
    public const string Tension = "sounds/tension";       // the round's clip 0: a sting after a confirmation
    public const string Trapdoor = "sounds/trapdoor";     // clip 1: a trapdoor opens (clunk and rush)
    public const string Fanfare = "sounds/fanfare";       // clip 2: the game is won
    public const string Click = "sounds/click";           // a button press
    public const string Pickup = "sounds/pickup";         // a bundle picked up
    public const string Land = "sounds/land";             // a bundle lands on a floor
    public const string Category = "sounds/category";     // a category chosen
    public const string Tick = "sounds/tick";             // each of the last ten seconds
    public const string TimeUp = "sounds/timeup";         // the time has run out
    public const string GameOver = "sounds/gameover";     // the money is lost
    public const string NewTrophy = "sounds/trophy";      // a new trophy
    public const string Ambience = "sounds/ambience";     // a quiet studio loop for the menu
}
