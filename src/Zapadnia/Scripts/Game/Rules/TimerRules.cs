namespace Zapadnia.Scripts.Game.Rules;

/// <summary>The question clock: 60 s, more time offered from 30 s, the bar shrinking with the time used.</summary>
public static class TimerRules
{
    public const float QuestionTime = 60f;
    public const float MoreTimeFrom = 30f;
    public const float MoreTimeGift = 30f;
    public const float BarHeight = 0.1f;

    /// <summary>The bar's full width for a screen of the given pixel size (12.8 world units at 16:9).</summary>
    public static float TimebarWidth(int screenWidth, int screenHeight) =>
        (float)screenWidth / screenHeight * 12.8f / 1.7777778f;

    /// <summary>The bar's size after <paramref name="timer"/> seconds, between its size at 0 s and at 60 s.</summary>
    public static (float Width, float Height) BarSize(float timer, (float W, float H) start, (float W, float H) end)
    {
        var t = Math.Clamp(timer / QuestionTime, 0f, 1f);
        return (start.W + (end.W - start.W) * t, start.H + (end.H - start.H) * t);
    }

    /// <summary>Whole seconds left when a bet is confirmed, truncated towards zero.</summary>
    public static int SecondsLeft(float timer) => (int)(QuestionTime - timer);
}
