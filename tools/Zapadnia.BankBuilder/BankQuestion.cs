namespace Zapadnia.BankBuilder;

/// <summary>A question line of a category file, with where it came from.</summary>
public sealed record BankQuestion(
    int Id,
    int Level,
    string Question,
    string A,
    string B,
    string C,
    string D,
    string Answer,
    string Category,
    string File,
    int Line)
{
    public IReadOnlyList<string> Answers => [A, B, C, D];
}
