using Zapadnia.Screens;

namespace Zapadnia.Tests.Menu;

/// <summary>Amounts in the menu's texts never break across lines.</summary>
public sealed class AmountTextTests
{
    [Theory]
    [InlineData("Wygraj łącznie 25 000 000 PLN we wszystkich grach.", "Wygraj łącznie 25_000_000_PLN we wszystkich grach.")]
    [InlineData("Zatwierdź 1 000 zakładów.", "Zatwierdź 1_000 zakładów.")]
    [InlineData("Zatwierdź 50 zakładów.", "Zatwierdź 50 zakładów.")]
    [InlineData("Wygraj 3 gry, 12 razy.", "Wygraj 3 gry, 12 razy.")]
    public void Amounts_keep_their_groups_and_currency_together(string text, string unbroken) =>
        Assert.Equal(unbroken.Replace('_', AmountText.NoBreakSpace), AmountText.Unbroken(text));
}
