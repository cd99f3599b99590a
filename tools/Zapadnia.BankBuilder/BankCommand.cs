namespace Zapadnia.BankBuilder;

/// <summary>Reads and checks a bank, reports, and writes the database only when nothing is wrong.</summary>
public static class BankCommand
{
    public const int Ok = 0;
    public const int Rejected = 1;
    public const int BadArguments = 2;

    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter errors)
    {
        var options = BankOptions.Parse(args);
        if (options is null)
        {
            errors.WriteLine(BankOptions.Usage);
            return BadArguments;
        }

        var (bank, problems) = Check(options);
        if (options.Stats) output.Write(BankStatistics.Report(bank));

        if (problems.Count > 0)
        {
            foreach (var problem in problems) errors.WriteLine(problem);
            errors.WriteLine($"The bank in {options.Folder} is rejected ({problems.Count} problem(s)); nothing was written.");
            return Rejected;
        }

        if (options.Output is not null)
        {
            ShippedDatabaseWriter.Write(bank, options.Output);
            output.WriteLine($"Wrote {options.Output}: {bank.Questions.Count} questions in {bank.Categories.Count} categories.");
        }
        return Ok;
    }

    /// <summary>Every problem of the bank: those of single lines, those across files and, in strict mode, the release goals.</summary>
    public static (Bank Bank, IReadOnlyList<BankProblem> Problems) Check(BankOptions options)
    {
        var read = BankReader.Read(options.Folder);
        var problems = new List<BankProblem>(read.Problems);
        problems.AddRange(BankRules.Check(read.Bank, options.Folder));
        if (options.RequireFull) problems.AddRange(ReleaseGoals.Check(read.Bank, options.Folder));
        return (read.Bank, problems);
    }
}
