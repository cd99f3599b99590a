using System.Globalization;
using System.Text;

namespace Zapadnia.BankBuilder;

/// <summary>
/// Folds a question so that two writings of the same question compare equal: case, diacritics
/// (ł included, which has no decomposition), punctuation and runs of whitespace do not count.
/// </summary>
public static class QuestionKey
{
    public static string Of(string question)
    {
        var decomposed = question.ToLowerInvariant().Replace('ł', 'l').Normalize(NormalizationForm.FormD);
        var folded = new StringBuilder(decomposed.Length);
        var pendingSpace = false;
        foreach (var c in decomposed)
        {
            if (CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark) continue;
            if (char.IsLetterOrDigit(c))
            {
                if (pendingSpace && folded.Length > 0) folded.Append(' ');
                pendingSpace = false;
                folded.Append(c);
            }
            else
            {
                pendingSpace = true;
            }
        }
        return folded.ToString();
    }

    /// <summary>
    /// The folded words in a fixed order, so that a question rewritten with its words moved around
    /// ("Którym narządem oddycha człowiek?" and "Którym narządem człowiek oddycha?") still compares equal.
    /// </summary>
    public static string WordsOf(string question) =>
        string.Join(' ', Of(question).Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(StringComparer.Ordinal));
}
