namespace Zapadnia.BankBuilder;

/// <summary>Checks across lines and files that every bank must pass before it becomes a database.</summary>
public static class BankRules
{
    public static IReadOnlyList<BankProblem> Check(Bank bank, string folder)
    {
        var problems = new List<BankProblem>();
        CheckUniqueIds(bank, problems);
        CheckUniqueQuestions(bank, problems);
        CheckCategoriesPerLevel(bank, folder, problems);
        return problems;
    }

    private static void CheckUniqueIds(Bank bank, List<BankProblem> problems)
    {
        var first = new Dictionary<int, BankQuestion>();
        foreach (var question in InFileOrder(bank))
        {
            if (first.TryGetValue(question.Id, out var earlier))
                problems.Add(new BankProblem(question.File, question.Line, $"id {question.Id} is used already at {Where(earlier)}"));
            else
                first[question.Id] = question;
        }
    }

    // Writers working on different files at the same time reword each other's questions without knowing it,
    // so besides the folded text the same words in another order count as the same question.
    private static void CheckUniqueQuestions(Bank bank, List<BankProblem> problems)
    {
        var first = new Dictionary<string, BankQuestion>(StringComparer.Ordinal);
        var firstByWords = new Dictionary<string, BankQuestion>(StringComparer.Ordinal);
        foreach (var question in InFileOrder(bank))
        {
            var key = QuestionKey.Of(question.Question);
            var words = QuestionKey.WordsOf(question.Question);
            if (first.TryGetValue(key, out var earlier))
                problems.Add(new BankProblem(question.File, question.Line, $"the same question is asked already at {Where(earlier)}"));
            else if (firstByWords.TryGetValue(words, out var reordered))
                problems.Add(new BankProblem(question.File, question.Line,
                    $"the same question, with its words in another order, is asked already at {Where(reordered)}"));
            first.TryAdd(key, question);
            firstByWords.TryAdd(words, question);
        }
    }

    // Two draws of different categories are made for every question number, so each needs two categories.
    private static void CheckCategoriesPerLevel(Bank bank, string folder, List<BankProblem> problems)
    {
        for (var level = 1; level <= Bank.Levels; level++)
        {
            var questions = bank.AtLevel(level).ToList();
            var categories = questions.Select(q => q.Category).Distinct().ToList();
            if (categories.Count >= 2) continue;
            if (categories.Count == 0)
                problems.Add(new BankProblem(folder, 0, $"level {level} has no questions; it needs questions of at least two categories"));
            else
                problems.Add(new BankProblem(questions[0].File, questions[0].Line,
                    $"level {level} has questions of one category only ({categories[0]}); it needs at least two"));
        }
    }

    private static IEnumerable<BankQuestion> InFileOrder(Bank bank) =>
        bank.Questions.OrderBy(q => q.File, StringComparer.Ordinal).ThenBy(q => q.Line);

    private static string Where(BankQuestion question) => $"{Path.GetFileName(question.File)}({question.Line})";
}
