using Zapadnia.BankBuilder.Tests.Support;

namespace Zapadnia.BankBuilder.Tests;

/// <summary>The strict mode: what a finished bank must reach.</summary>
public sealed class ReleaseGoalTests
{
    [Fact]
    public void A_bank_at_the_goals_passes()
    {
        // 16 categories of 24 questions: 384 per level, letters spread evenly.
        Assert.Empty(ReleaseGoals.Check(GeneratedBank.Make(categories: 16, perCategory: 24), "bank"));
    }

    [Theory]
    [InlineData(16, 23, "has 368 questions; a full bank has at least 375")]
    [InlineData(15, 25, "has 15 categories with at least 20 questions; a full bank has at least 16")]
    [InlineData(40, 19, "has 0 categories with at least 20 questions")]
    public void Too_few_questions_or_categories_per_level_are_reported(int categories, int perCategory, string reason)
    {
        var problems = ReleaseGoals.Check(GeneratedBank.Make(categories, perCategory), "bank");

        Assert.Equal(Bank.Levels, problems.Count(p => p.Reason.Contains(reason, StringComparison.Ordinal)));
    }

    [Theory]
    // Shares at level 1 out of 100 questions: 21 % is under the band, 22 % and 28 % are on its edges, 29 % over it.
    [InlineData(21, 27, 26, 26, "answer a is correct in 21")]
    [InlineData(29, 25, 23, 23, "answer a is correct in 29")]
    [InlineData(22, 28, 25, 25, null)]
    public void Correct_letters_must_stay_between_22_and_28_percent(int a, int b, int c, int d, string? reason)
    {
        string Letter(int level, int category, int n)
        {
            if (level != 1) return LetterShares.Letters[n % 4];
            var index = category * 10 + n;
            return index < a ? "a" : index < a + b ? "b" : index < a + b + c ? "c" : "d";
        }
        Assert.Equal(100, a + b + c + d);
        // 10 categories of 10 questions at level 1 (and every other level) make the shares whole percents; levels other
        // than 1 fall short of 375 questions, which is not what this test is about.
        var problems = ReleaseGoals.Check(GeneratedBank.Make(10, 10, Letter), "bank")
            .Where(p => p.Reason.StartsWith("level 1: answer", StringComparison.Ordinal))
            .ToList();

        if (reason is null) Assert.Empty(problems);
        else Assert.Contains(problems, p => p.Reason.Contains(reason, StringComparison.Ordinal));
    }

    [Theory]
    // An earlier row whose name contains the later one's form wins the lookup; "historiasztuki" does not contain "sztuka".
    [InlineData("Sztuka ludowa", "Sztuka", true)]
    [InlineData("Historia sztuki", "Sztuka", false)]
    [InlineData("Film i teatr", "Film", true)]
    [InlineData("Sport", "Sport motorowy", false)]
    // LIKE's _ matches any one letter, so "a_c" finds the earlier "abc".
    [InlineData("abc", "a_c", true)]
    public void A_category_must_find_its_own_picture_row_first(string earlier, string later, bool reported)
    {
        BankCategory[] rows = [new("pierwsza", earlier, "pierwsza", 2), new("druga", later, "druga", 3)];
        var bank = GeneratedBank.Make(2, 1, rows: rows);

        var problems = ReleaseGoals.Check(bank, "bank").Where(p => p.File.EndsWith(BankReader.CategoriesFile, StringComparison.Ordinal)).ToList();

        if (!reported)
        {
            Assert.Empty(problems);
            return;
        }
        var problem = Assert.Single(problems);
        Assert.Equal(3, problem.Line);
        Assert.Contains("so druga would show the picture pierwsza", problem.Reason, StringComparison.Ordinal);
    }

    [Fact]
    public void The_strict_flag_rejects_a_bank_the_plain_mode_accepts()
    {
        using var bank = FixtureBank.Copy();

        Assert.Equal(BankCommand.Ok, bank.Run().Code);
        var (code, _, errors) = bank.Build("--require-full");

        Assert.Equal(BankCommand.Rejected, code);
        Assert.Contains("level 1 has 3 questions; a full bank has at least 375", errors, StringComparison.Ordinal);
        Assert.False(File.Exists(bank.Output));
    }
}
