namespace Zapadnia.BankBuilder.Tests;

/// <summary>The real question bank in content/questions.</summary>
public sealed class ShippedBankTests
{
    private static string BankFolder
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Zapadnia.sln")))
                    return Path.Combine(dir.FullName, "content", "questions");
            throw new DirectoryNotFoundException("The repository root (Zapadnia.sln) is not above the test output.");
        }
    }

    [Fact]
    public void The_bank_passes_the_checks_the_game_build_runs()
    {
        var (_, problems) = BankCommand.Check(new BankOptions(BankFolder, null, Stats: false, RequireFull: false));

        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    /// <summary>The bank is complete: from now on the strict check keeps it so (counts, categories, letter shares, pictures).</summary>
    [Fact]
    public void The_bank_reaches_the_release_goals()
    {
        var (_, problems) = BankCommand.Check(new BankOptions(BankFolder, null, Stats: false, RequireFull: true));

        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }
}
