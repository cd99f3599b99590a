using Zapadnia.Database;
using SQLite;

namespace Zapadnia.BankBuilder;

/// <summary>
/// What a finished bank must reach (the strict mode): enough questions and categories at every level,
/// correct letters spread evenly, and every category finding its own picture row first.
/// </summary>
public static class ReleaseGoals
{
    public const int MinQuestionsPerLevel = 375;
    public const int MinCategoriesPerLevel = 16;
    public const int MinQuestionsPerCategory = 20;
    public const double MinLetterShare = 0.22;
    public const double MaxLetterShare = 0.28;

    public static IReadOnlyList<BankProblem> Check(Bank bank, string folder)
    {
        var problems = new List<BankProblem>();
        for (var level = 1; level <= Bank.Levels; level++)
            CheckLevel(bank.AtLevel(level).ToList(), level, folder, problems);
        CheckPictureLookup(bank, Path.Combine(folder, BankReader.CategoriesFile), problems);
        return problems;
    }

    private static void CheckLevel(List<BankQuestion> questions, int level, string folder, List<BankProblem> problems)
    {
        if (questions.Count < MinQuestionsPerLevel)
            problems.Add(new BankProblem(folder, 0, $"level {level} has {questions.Count} questions; a full bank has at least {MinQuestionsPerLevel}"));

        var fullCategories = questions.GroupBy(q => q.Category).Count(g => g.Count() >= MinQuestionsPerCategory);
        if (fullCategories < MinCategoriesPerLevel)
            problems.Add(new BankProblem(folder, 0,
                $"level {level} has {fullCategories} categories with at least {MinQuestionsPerCategory} questions; a full bank has at least {MinCategoriesPerLevel}"));

        if (questions.Count == 0) return;
        foreach (var letter in LetterShares.Letters)
        {
            var share = LetterShares.Of(questions, letter);
            if (share < MinLetterShare || share > MaxLetterShare)
                problems.Add(new BankProblem(folder, 0,
                    $"level {level}: answer {letter} is correct in {share:P0} of the questions; keep each letter between {MinLetterShare:P0} and {MaxLetterShare:P0}"));
        }
    }

    // The game finds a category's picture with LIKE '%form%' and takes the first row, so an earlier row
    // that contains this category's form would hand out the wrong picture. Asked of SQLite itself, so that
    // LIKE's own rules (ASCII-only case folding, % and _ as wildcards) apply.
    private static void CheckPictureLookup(Bank bank, string categoriesPath, List<BankProblem> problems)
    {
        using var db = new SQLiteConnection(":memory:");
        db.Execute("CREATE TABLE Category (Id INTEGER PRIMARY KEY, FileName TEXT, CategoryName TEXT);");
        for (var i = 0; i < bank.Categories.Count; i++)
            db.Execute("INSERT INTO Category VALUES (?, ?, ?);", i + 1, bank.Categories[i].Picture, MatchingForm.Of(bank.Categories[i].Name));

        for (var i = 0; i < bank.Categories.Count; i++)
        {
            var category = bank.Categories[i];
            var first = db.ExecuteScalar<int>("SELECT Id FROM Category WHERE CategoryName LIKE ? ORDER BY Id LIMIT 1;", "%" + MatchingForm.Of(category.Name) + "%");
            if (first == i + 1) continue;
            var other = bank.Categories[first - 1];
            problems.Add(new BankProblem(categoriesPath, category.Line,
                $"'{MatchingForm.Of(category.Name)}' is found inside the earlier row '{MatchingForm.Of(other.Name)}' (line {other.Line}), so {category.Key} would show the picture {other.Picture}"));
        }
    }
}
