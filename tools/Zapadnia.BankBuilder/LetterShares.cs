namespace Zapadnia.BankBuilder;

/// <summary>How often each answer letter is the correct one.</summary>
public static class LetterShares
{
    public static readonly string[] Letters = ["a", "b", "c", "d"];

    public static double Of(IReadOnlyCollection<BankQuestion> questions, string letter) =>
        questions.Count == 0 ? 0 : questions.Count(q => q.Answer == letter) / (double)questions.Count;
}
