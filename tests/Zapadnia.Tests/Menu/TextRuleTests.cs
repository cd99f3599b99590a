using Zapadnia.Screens;
using Zapadnia.Scripts.Menu;

namespace Zapadnia.Tests.Menu;

/// <summary>The menu's text rules: the money format and amounts that never break across lines.</summary>
public sealed class TextRuleTests
{
    [Theory]
    [InlineData(0, "0 PLN")]
    [InlineData(999, "999 PLN")]
    [InlineData(1000, "1 000 PLN")]
    [InlineData(16_666, "16 666 PLN")]
    [InlineData(1_000_000, "1 000 000 PLN")]
    [InlineData(int.MaxValue, "2 147 483 647 PLN")]
    [InlineData(-100_000, "-100 000 PLN")]
    [InlineData(int.MinValue, "-2 147 483 648 PLN")]
    public void Money_is_grouped_in_threes_by_plain_spaces(int amount, string text) => Assert.Equal(text, MoneyFormat.Format(amount));

    [Theory]
    [InlineData("Wygraj łącznie 25 000 000 PLN we wszystkich grach.", "Wygraj łącznie 25_000_000_PLN we wszystkich grach.")]
    [InlineData("Zatwierdź 1 000 zakładów.", "Zatwierdź 1_000 zakładów.")]
    [InlineData("Zatwierdź 50 zakładów.", "Zatwierdź 50 zakładów.")]
    [InlineData("Wygraj 3 gry, 12 razy.", "Wygraj 3 gry, 12 razy.")]
    public void Amounts_keep_their_groups_and_currency_together(string text, string unbroken) =>
        Assert.Equal(unbroken.Replace('_', AmountText.NoBreakSpace), AmountText.Unbroken(text));
}
