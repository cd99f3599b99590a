namespace Zapadnia.Scripts.Game.Rules;

/// <summary>A uniform Fisher–Yates shuffle in place.</summary>
public static class Shuffle
{
    public static void InPlace<T>(IList<T> list, Random random)
    {
        for (var i = list.Count - 1; i >= 1; i--)
        {
            var k = random.Next(i + 1);
            (list[k], list[i]) = (list[i], list[k]);
        }
    }
}
