using Zapadnia.BankBuilder;
using Zapadnia.Scripts.Boot;

namespace Zapadnia.Tests;

/// <summary>
/// The bank tool writes picture rows in the form the game later looks them up by; the two conversions
/// live apart (the tool does not load the game) and must never drift.
/// </summary>
public sealed class MatchingFormAgreementTests
{
    [Theory]
    [InlineData("Historia świata")]
    [InlineData("Kuchnia świata")]
    [InlineData("Język polski")]
    [InlineData("Sztuka i architektura")]
    [InlineData("ŻÓŁW źrebię ĆMA ŚLĄSK Ńa Ę")]
    [InlineData("  Sport  2.0 % _ ")]
    [InlineData("")]
    public void The_tool_and_the_game_fold_names_alike(string name) => Assert.Equal(SQL.ReplacePolishSigns(name), MatchingForm.Of(name));
}
