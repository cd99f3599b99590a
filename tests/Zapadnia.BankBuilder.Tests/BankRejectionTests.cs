using System.Text;
using Zapadnia.BankBuilder.Tests.Support;

namespace Zapadnia.BankBuilder.Tests;

/// <summary>A bad line anywhere rejects the whole bank with its file, line and reason, and nothing is written.</summary>
public sealed class BankRejectionTests
{
    private static readonly string Question150 = "Czy " + new string('x', 145) + "?";
    private static readonly string Answer32 = new('y', 32);

    [Theory]
    // Question lines: historia.txt lines 3..10 hold ids 101..108; geografia.txt and wiedza.txt start on line 2.
    [InlineData("historia.txt", 3, "101|1|W którym roku odbył się chrzest Polski?|966|1025|1410|1569|e", "historia.txt", 3, "answer letter 'e'")]
    [InlineData("historia.txt", 3, "101|1|W którym roku odbył się chrzest Polski?|966|1025|1410|1569|A", "historia.txt", 3, "answer letter 'A'")]
    [InlineData("historia.txt", 3, "101|1|W którym roku odbył się chrzest Polski?|966|1025|1410|1569|ab", "historia.txt", 3, "answer letter 'ab'")]
    [InlineData("historia.txt", 3, "101|1|W którym roku odbył się chrzest Polski?|966|1025|1410|1569| ", "historia.txt", 3, "empty answer letter")]
    [InlineData("historia.txt", 3, "101|1|   |966|1025|1410|1569|a", "historia.txt", 3, "empty question")]
    [InlineData("historia.txt", 3, "101|1|W którym roku odbył się chrzest Polski?|966||1410|1569|a", "historia.txt", 3, "empty answer B")]
    [InlineData("historia.txt", 3, "101|1|W którym roku odbył się chrzest Polski?|966|1025|1410|1569", "historia.txt", 3, "expected 8 fields")]
    [InlineData("historia.txt", 3, "101|1|W którym roku|odbył się chrzest Polski?|966|1025|1410|1569|a", "historia.txt", 3, "expected 8 fields")]
    [InlineData("historia.txt", 3, "101|9|W którym roku odbył się chrzest Polski?|966|1025|1410|1569|a", "historia.txt", 3, "level '9'")]
    [InlineData("historia.txt", 3, "101|0|W którym roku odbył się chrzest Polski?|966|1025|1410|1569|a", "historia.txt", 3, "level '0'")]
    [InlineData("historia.txt", 3, "10x|1|W którym roku odbył się chrzest Polski?|966|1025|1410|1569|a", "historia.txt", 3, "id '10x'")]
    [InlineData("historia.txt", 3, "-101|1|W którym roku odbył się chrzest Polski?|966|1025|1410|1569|a", "historia.txt", 3, "id '-101'")]
    [InlineData("historia.txt", 3, "101|1|{Q150}x|966|1025|1410|1569|a", "historia.txt", 3, "question is 151 characters")]
    [InlineData("historia.txt", 3, "101|1|W którym roku odbył się chrzest Polski?|966|1025|{A32}z|1569|a", "historia.txt", 3, "answer C is 33 characters")]
    [InlineData("historia.txt", 3, "101|1|W którym roku odbył się chrzest Polski?|Tak|TAK|1410|1569|a", "historia.txt", 3, "answers A and B are the same")]
    // Across files: the later line (in file name order) is the one reported.
    [InlineData("historia.txt", 3, "201|1|W którym roku odbył się chrzest Polski?|966|1025|1410|1569|a", "historia.txt", 3, "id 201 is used already at geografia.txt(2)")]
    [InlineData("wiedza.txt", 2, "309|1|jakie MIASTO jest stolicą  Francji ?!|Lyon|Paryż|Nicea|Metz|b", "wiedza.txt", 2, "the same question is asked already at geografia.txt(2)")]
    [InlineData("wiedza.txt", 4, "303|3|ILE NÓG ma pająk|6|8|10|12|b", "wiedza.txt", 4, "the same question is asked already at wiedza.txt(3)")]
    [InlineData("wiedza.txt", 4, "303|3|Pająk ma ile nóg?|6|8|10|12|b", "wiedza.txt", 4, "the same question, with its words in another order, is asked already at wiedza.txt(3)")]
    [InlineData("historia.txt", 3, "101|1|Rok przestępny ma ile dni?|364|365|366|367|c", "wiedza.txt", 2, "the same question, with its words in another order, is asked already at historia.txt(3)")]
    // categories.txt: lines 2..4.
    [InlineData("categories.txt", 4, "wiedza|Wiedza ogólna", "categories.txt", 4, "expected 3 fields")]
    [InlineData("categories.txt", 4, "wiedza|Wiedza ogólna|", "categories.txt", 4, "picture name ''")]
    [InlineData("categories.txt", 4, "wiedza|Wiedza ogólna|../../etc/passwd", "categories.txt", 4, "picture name '../../etc/passwd'")]
    [InlineData("categories.txt", 4, "wiedza| |wiedza", "categories.txt", 4, "empty category name")]
    [InlineData("categories.txt", 4, "Wiedza|Wiedza ogólna|wiedza", "categories.txt", 4, "category key 'Wiedza'")]
    [InlineData("categories.txt", 4, "historia|Wiedza ogólna|wiedza", "categories.txt", 4, "category key 'historia' is listed already on line 2")]
    [InlineData("categories.txt", 4, "# wiedza removed", "wiedza.txt", 2, "category 'wiedza' has no line in categories.txt")]
    public void A_bad_line_is_reported_where_it_is_and_nothing_is_written(
        string file, int line, string text, string expectedFile, int expectedLine, string reason)
    {
        using var bank = FixtureBank.Copy();
        bank.ReplaceLine(file, line, text.Replace("{Q150}", Question150, StringComparison.Ordinal).Replace("{A32}", Answer32, StringComparison.Ordinal));

        var (code, _, errors) = bank.Build();

        Assert.Equal(BankCommand.Rejected, code);
        Assert.Contains($"{bank.PathOf(expectedFile)}({expectedLine}): error: {reason}", errors, StringComparison.Ordinal);
        Assert.False(File.Exists(bank.Output));
    }

    [Theory]
    [InlineData("101|1|{Q150}|966|1025|1410|1569|a")]
    [InlineData("101|1|W którym roku odbył się chrzest Polski?|966|1025|{A32}|1569|a")]
    [InlineData("  101 | 1 | W którym roku odbył się chrzest Polski? | 966 | 1025 | 1410 | 1569 | a  ")]
    public void Lines_at_the_limits_are_accepted(string text)
    {
        using var bank = FixtureBank.Copy();
        bank.ReplaceLine("historia.txt", 3, text.Replace("{Q150}", Question150, StringComparison.Ordinal).Replace("{A32}", Answer32, StringComparison.Ordinal));

        var (code, _, errors) = bank.Build();

        Assert.True(code == BankCommand.Ok, errors);
        Assert.True(File.Exists(bank.Output));
    }

    [Fact]
    public void A_level_with_questions_of_one_category_only_is_rejected()
    {
        using var bank = FixtureBank.Copy();
        bank.ReplaceLine("geografia.txt", 9, "208|7|Jak nazywa się najgłębsze jezioro świata?|Bajkał|Tanganika|Wiktorii|Titicaca|a");
        bank.ReplaceLine("wiedza.txt", 9, "308|7|W którym roku człowiek stanął na Księżycu?|1961|1965|1969|1972|c");

        var (code, _, errors) = bank.Build();

        Assert.Equal(BankCommand.Rejected, code);
        Assert.Contains($"{bank.PathOf("historia.txt")}(10): error: level 8 has questions of one category only (historia)", errors, StringComparison.Ordinal);
    }

    [Fact]
    public void A_level_without_questions_is_rejected()
    {
        using var bank = FixtureBank.Copy();
        foreach (var (file, line) in new[] { ("historia.txt", 10), ("geografia.txt", 9), ("wiedza.txt", 9) })
            bank.ReplaceLine(file, line, "# gone");

        var (_, _, errors) = bank.Build();

        Assert.Contains("error: level 8 has no questions", errors, StringComparison.Ordinal);
    }

    [Fact]
    public void A_file_that_is_not_utf8_is_rejected()
    {
        using var bank = FixtureBank.Copy();
        // "Wisła" in a Central European code page: 0xB3 is not valid UTF-8 on its own.
        bank.WriteBytes("geografia.txt", [.. Encoding.ASCII.GetBytes("209|1|Rzeka?|Odra|Warta|Bug|Wis"), 0xB3, .. Encoding.ASCII.GetBytes("a|d\n")]);

        var (code, _, errors) = bank.Build();

        Assert.Equal(BankCommand.Rejected, code);
        Assert.Contains($"{bank.PathOf("geografia.txt")}: error: not UTF-8 text", errors, StringComparison.Ordinal);
    }

    [Fact]
    public void A_rejected_bank_leaves_the_previous_database_as_it_was()
    {
        using var bank = FixtureBank.Copy();
        Assert.Equal(BankCommand.Ok, bank.Build().Code);
        var before = File.ReadAllBytes(bank.Output);

        bank.ReplaceLine("historia.txt", 3, "101|1|Zepsute?|a|b|c|d|x");
        Assert.Equal(BankCommand.Rejected, bank.Build().Code);

        Assert.Equal(before, File.ReadAllBytes(bank.Output));
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(bank.Output)!));
    }

    [Fact]
    public void Every_problem_is_listed_not_only_the_first()
    {
        using var bank = FixtureBank.Copy();
        bank.ReplaceLine("historia.txt", 3, "101|1|Pytanie?|a|b|c|d|x");
        bank.ReplaceLine("wiedza.txt", 5, "304|4|Pytanie drugie?|a||c|d|a");

        var (_, _, errors) = bank.Build();

        Assert.Contains($"{bank.PathOf("historia.txt")}(3): error:", errors, StringComparison.Ordinal);
        Assert.Contains($"{bank.PathOf("wiedza.txt")}(5): error: empty answer B", errors, StringComparison.Ordinal);
    }
}
