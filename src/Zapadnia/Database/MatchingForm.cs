namespace Zapadnia.Database;

/// <summary>
/// The form in which a category name is looked up in the picture table: lower case, Polish letters
/// without diacritics, no blanks. The bank tool compiles this same file in, so the rows it writes and
/// the lookups the game makes can never disagree.
/// </summary>
internal static class MatchingForm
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
