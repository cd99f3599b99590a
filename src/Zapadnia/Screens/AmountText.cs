using System.Text.RegularExpressions;

namespace Zapadnia.Screens;

/// <summary>Keeps an amount on one line when text wraps: "25 000 000 PLN" never breaks between its groups.</summary>
public static partial class AmountText
{
    public const char NoBreakSpace = '\u00A0';

    public static string Unbroken(string text) => Gaps().Replace(text, NoBreakSpace.ToString());

    [GeneratedRegex(@"(?<=\d) (?=\d{3}\b|PLN\b)")]
    private static partial Regex Gaps();
}
