using System.Globalization;
using System.Text;

namespace Zapadnia.Scripts.Game.Rules;

/// <summary>Amounts as the studio shows them: whole PLN, digits grouped in threes by a plain space.</summary>
public static class MoneyFormat
{
    public const string Suffix = " PLN";

    /// <summary>1000000 → "1 000 000 PLN". The separator is U+0020, never the culture's no-break space.</summary>
    public static string Format(int amount) => Group(amount) + Suffix;

    /// <summary>The digits alone, grouped: 1000000 → "1 000 000".</summary>
    public static string Group(int amount)
    {
        var digits = Math.Abs((long)amount).ToString(CultureInfo.InvariantCulture);
        var text = new StringBuilder(digits.Length + digits.Length / 3 + 1);
        if (amount < 0) text.Append('-');
        for (var i = 0; i < digits.Length; i++)
        {
            if (i > 0 && (digits.Length - i) % 3 == 0) text.Append(' ');
            text.Append(digits[i]);
        }
        return text.ToString();
    }
}
