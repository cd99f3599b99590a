using Zapadnia.Database;
namespace Zapadnia.BankBuilder.Tests;

/// <summary>The text foldings of the tool: the picture lookup's matching form and the duplicate-question keys.</summary>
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

    [Theory]
    [InlineData("Którym narządem oddycha człowiek?", "Którym narządem człowiek oddycha?", true)]
    [InlineData("Ile nóg ma pająk?", "Pająk ma ile NÓG", true)]
    [InlineData("Kto zabił Abla?", "Kto zabił Kaina?", false)]
    [InlineData("Ile to 2+2?", "Ile to 22?", false)]
    // The words are kept as a list, not a set: a repeated word still counts.
    [InlineData("Co to jest?", "Co to to jest?", false)]
    public void Questions_with_the_same_words_in_another_order_share_a_word_key(string one, string other, bool same) =>
        Assert.Equal(same, QuestionKey.WordsOf(one) == QuestionKey.WordsOf(other));
}
