using Zapadnia.BankBuilder;

namespace Zapadnia.Tests.Support;

/// <summary>Question banks made in code for the game's tests.</summary>
internal static class TestBanks
{
    public static readonly BankCategory[] Categories =
    [
        new("historia_polski", "Historia Polski", "historiapolski", 1),
        new("geografia", "Geografia", "geografia", 2),
        new("wiedza", "Wiedza Ogólna", "ogolne1", 3),
        new("nauka", "Nauka i technika", "nauka", 4),
        new("sport", "Sport", "sport", 5),
    ];

    /// <summary>
    /// The first <paramref name="categories"/> categories with <paramref name="perCategory"/> questions at every level.
    /// Question ids read level, category, number: 311 is level 3, category 1, question 1.
    /// </summary>
    public static Bank Make(int categories = 5, int perCategory = 2, IReadOnlyList<BankCategory>? rows = null)
    {
        rows ??= Categories;
        var questions = new List<BankQuestion>();
        for (var level = 1; level <= Bank.Levels; level++)
            for (var c = 0; c < categories; c++)
                for (var n = 0; n < perCategory; n++)
                {
                    var id = level * 100 + c * 10 + n;
                    questions.Add(new BankQuestion(id, level, $"Pytanie {id}?", $"A{id}", $"B{id}", $"C{id}", $"D{id}", "abcd"[id % 4].ToString(),
                        rows[c].Key, $"{rows[c].Key}.txt", n + 1));
                }
        return new Bank(rows, questions);
    }

    /// <summary>Level 1 only (other levels as <see cref="Make"/>), with <paramref name="counts"/>[c] questions in category c.</summary>
    public static Bank WithLevelOne(params int[] counts)
    {
        var basis = Make(categories: counts.Length, perCategory: 1);
        var questions = basis.Questions.Where(q => q.Level != 1).ToList();
        for (var c = 0; c < counts.Length; c++)
            for (var n = 0; n < counts[c]; n++)
            {
                var id = 1000 + c * 100 + n;
                questions.Add(new BankQuestion(id, 1, $"Pytanie {id}?", "a", "b", "c", "d", "a", Categories[c].Key, $"{Categories[c].Key}.txt", n + 1));
            }
        return new Bank(basis.Categories, questions);
    }
}
