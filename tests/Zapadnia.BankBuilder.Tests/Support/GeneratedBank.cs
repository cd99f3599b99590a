namespace Zapadnia.BankBuilder.Tests.Support;

/// <summary>Banks made in code, for the release goals, where hand-written files would run to thousands of lines.</summary>
internal static class GeneratedBank
{
    /// <summary>
    /// <paramref name="categories"/> categories with <paramref name="perCategory"/> questions at every level;
    /// the correct letter cycles a, b, c, d.
    /// </summary>
    public static Bank Make(int categories, int perCategory, Func<int, int, int, string>? letter = null, IReadOnlyList<BankCategory>? rows = null)
    {
        rows ??= [.. Enumerable.Range(0, categories).Select(c => new BankCategory($"kat{c}", $"Kategoria {c}", $"kat{c}", c + 1))];
        var questions = new List<BankQuestion>();
        var id = 1;
        for (var level = 1; level <= Bank.Levels; level++)
            for (var c = 0; c < categories; c++)
                for (var n = 0; n < perCategory; n++, id++)
                {
                    var answer = letter?.Invoke(level, c, n) ?? LetterShares.Letters[id % 4];
                    questions.Add(new BankQuestion(id, level, $"Pytanie {id}?", "a", "b", "c", "d", answer, rows[c].Key, $"{rows[c].Key}.txt", n + 1));
                }
        return new Bank(rows, questions);
    }
}
