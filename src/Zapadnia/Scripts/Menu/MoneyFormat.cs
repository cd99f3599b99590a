using System.Globalization;
using System.Text;

namespace Zapadnia.Scripts.Menu;

/// <summary>Money as the player reads it: whole PLN, groups of three digits split by one space, then " PLN".</summary>
public static class MoneyFormat
{
    public static string Format(int amount)
    {
        var digits = Math.Abs((long)amount).ToString(CultureInfo.InvariantCulture);
        var text = new StringBuilder(digits.Length + 6);
        if (amount < 0) text.Append('-');
        for (var i = 0; i < digits.Length; i++)
        {
            if (i > 0 && (digits.Length - i) % 3 == 0) text.Append(' ');
            text.Append(digits[i]);
        }
        return text.Append(" PLN").ToString();
    }
}
