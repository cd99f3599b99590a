using Zapadnia.Database;
namespace Zapadnia.BankBuilder.Tests;

/// <summary>The two text foldings of the tool: the picture lookup's matching form and the duplicate-question key.</summary>
public sealed class TextFormTests
{
    [Theory]
    [InlineData("Wiedza Ogólna", "wiedzaogolna")]
    [InlineData("Historia Polski", "historiapolski")]
    [InlineData("ĄĆĘŁŃÓŚŹŻ ąćęłńóśźż", "acelnoszzacelnoszz")]
    [InlineData("Film i teatr", "filmiteatr")]
    [InlineData("Sport 2.0!", "sport2.0!")]
    public void The_matching_form_is_the_games(string name, string form) => Assert.Equal(form, MatchingForm.Of(name));

    [Theory]
    [InlineData("Jakie miasto jest stolicą Francji?", "jakie  MIASTO jest stolica francji")]
    [InlineData("Kto napisał „Lalkę”?", "Kto napisal Lalke")]
    [InlineData("Ile nóg ma pająk?", "ILE NOG MA PAJAK")]
    [InlineData("Co to jest Łódź?", "co to jest lodz")]
    [InlineData("Ile to 2+2?", "ile to 2 2")]
    public void Writings_of_one_question_share_a_key(string one, string other) => Assert.Equal(QuestionKey.Of(one), QuestionKey.Of(other));

    [Theory]
    [InlineData("Ile nóg ma pająk?", "Ile nóg ma mucha?")]
    [InlineData("W którym roku był chrzest Polski?", "W którym roku był chrzest Litwy?")]
    [InlineData("Ile to 2+2?", "Ile to 22?")]
    public void Different_questions_keep_different_keys(string one, string other) => Assert.NotEqual(QuestionKey.Of(one), QuestionKey.Of(other));
}
