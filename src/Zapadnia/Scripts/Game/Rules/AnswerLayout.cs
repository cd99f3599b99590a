namespace Zapadnia.Scripts.Game.Rules;

/// <summary>
/// Which answers stand on which trapdoors. The easy mode drops answers in later questions
/// (four for questions 1–4, three for 5–7, two for 8); the hard mode always shows all four.
/// </summary>
public static class AnswerLayout
{
    /// <summary>Trapdoors in play for a question: 4, 3 or 2.</summary>
    public static int BanksInPlay(bool easy, int level) =>
        !easy || level <= 4 ? 4 : level <= 7 ? 3 : 2;

    /// <summary>Letter to trapdoor index: "a" → 0 … "d" → 3; anything else (case-sensitive) → 0.</summary>
    public static int AnswerToInt(string? letter) => letter switch
    {
        "a" => 0,
        "b" => 1,
        "c" => 2,
        "d" => 3,
        _ => 0,
    };

    /// <summary>The answer text the letter points at.</summary>
    public static string AnswerToString(string? letter, string a, string b, string c, string d) =>
        AnswerToInt(letter) switch
        {
            0 => a,
            1 => b,
            2 => c,
            _ => d,
        };

    /// <summary>
    /// The texts for trapdoors 0 … n−1. Lists that the mode reorders are passed through <paramref name="shuffle"/>.
    /// An easy question 8 with a letter outside a–d lays out nothing.
    /// </summary>
    public static List<string> Lay(bool easy, int level, string? letter, string a, string b, string c, string d, Action<List<string>> shuffle)
    {
        if (!easy || level <= 4) return [a, b, c, d];
        if (level <= 7)
        {
            if (letter != "d") return [a, b, c];
            var three = new List<string> { d, c, b };
            shuffle(three);
            return three;
        }
        List<string> two = letter switch
        {
            "a" or "b" => [a, b],
            "c" => [b, c],
            "d" => [c, d],
            _ => [],
        };
        shuffle(two);
        return two;
    }

    /// <summary>The trapdoor of the correct text among those laid out: the last match wins; none gives 0.</summary>
    public static int CorrectPosition(IReadOnlyList<string> laid, string correct)
    {
        var answer = 0;
        for (var i = 0; i < laid.Count; i++)
            if (string.Equals(laid[i], correct, StringComparison.Ordinal)) answer = i;
        return answer;
    }

    /// <summary>The wrong trapdoors in play, ascending, before they are shuffled into their opening order.</summary>
    public static List<int> WrongBanks(int banksCount, int answer)
    {
        var wrong = new List<int>(banksCount);
        for (var i = 0; i < banksCount; i++)
            if (i != answer) wrong.Add(i);
        return wrong;
    }
}
