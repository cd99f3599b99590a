namespace Zapadnia.BankBuilder;

/// <summary>A question bank as read from its folder: categories in file order, questions in id order.</summary>
public sealed class Bank
{
    public const int Levels = 8;

    public Bank(IReadOnlyList<BankCategory> categories, IReadOnlyList<BankQuestion> questions)
    {
        Categories = categories;
        Questions = [.. questions.OrderBy(q => q.Id)];
    }

    public IReadOnlyList<BankCategory> Categories { get; }

    public IReadOnlyList<BankQuestion> Questions { get; }

    public BankCategory? FindCategory(string key) => Categories.FirstOrDefault(c => c.Key == key);

    public IEnumerable<BankQuestion> AtLevel(int level) => Questions.Where(q => q.Level == level);
}
