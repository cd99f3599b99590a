namespace Zapadnia.BankBuilder;

/// <summary>
/// The form in which the game looks a category name up in the picture table: lower case, Polish letters
/// without diacritics, no blanks. Must stay the same conversion as the game's ReplacePolishSigns.
/// </summary>
public static class MatchingForm
{
    public static string Of(string name) =>
        name.ToLowerInvariant()
            .Replace('ą', 'a')
            .Replace('ć', 'c')
            .Replace('ę', 'e')
            .Replace('ł', 'l')
            .Replace('ń', 'n')
            .Replace('ó', 'o')
            .Replace('ś', 's')
            .Replace('ż', 'z')
            .Replace('ź', 'z')
            .Replace(" ", "", StringComparison.Ordinal);
}
