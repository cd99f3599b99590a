using Zapadnia.BankBuilder.Tests.Support;

namespace Zapadnia.BankBuilder.Tests;

/// <summary>The command line: arguments, statistics and what a run writes.</summary>
public sealed class BankCommandTests
{
    [Theory]
    [InlineData()]
    [InlineData("--out")]
    [InlineData("bank", "--out")]
    [InlineData("bank", "--unknown")]
    [InlineData("bank", "other-bank")]
    public void Arguments_that_make_no_sense_print_the_usage(params string[] args)
    {
        using var errors = new StringWriter();

        Assert.Equal(BankCommand.BadArguments, BankCommand.Run(args, TextWriter.Null, errors));
        Assert.StartsWith("usage:", errors.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_bank_folder_is_rejected()
    {
        using var errors = new StringWriter();

        Assert.Equal(BankCommand.Rejected, BankCommand.Run([Path.Combine(Path.GetTempPath(), "no-such-bank-" + Guid.NewGuid())], TextWriter.Null, errors));
        Assert.Contains("bank folder not found", errors.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Without_an_output_the_bank_is_only_checked()
    {
        using var bank = FixtureBank.Copy();

        Assert.Equal(BankCommand.Ok, bank.Run().Code);
        Assert.False(Directory.Exists(Path.GetDirectoryName(bank.Output)));
    }

    [Fact]
    public void Statistics_give_counts_categories_and_letter_shares_per_level()
    {
        using var bank = FixtureBank.Copy();
        // Level 1 of the fixture: answers a (101), b (201), c (301). One more question makes the shares 50/25/25/0.
        File.AppendAllText(bank.PathOf("historia.txt"), "109|1|Kto był patronem Polski?|Św. Wojciech|Św. Jerzy|Św. Piotr|Św. Paweł|a\n");

        var (code, output, _) = bank.Run("--stats");

        Assert.Equal(BankCommand.Ok, code);
        var lines = output.Split('\n');
        Assert.Equal(["1", "4", "3", "50%", "25%", "25%", "0%"], lines[1].Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(["All", "25", "3"], lines[9].Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("Level 1: geografia 1, historia 2, wiedza 1", output, StringComparison.Ordinal);
    }
}
