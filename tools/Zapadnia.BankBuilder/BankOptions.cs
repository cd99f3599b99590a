namespace Zapadnia.BankBuilder;

/// <summary>The tool's command line: a bank folder, where to write, and what else to do.</summary>
public sealed record BankOptions(string Folder, string? Output, bool Stats, bool RequireFull)
{
    public const string Usage =
        "usage: Zapadnia.BankBuilder <bank folder> [--out <file.db>] [--stats] [--require-full]\n" +
        "  --out           write the game database there (only when the bank passes every check)\n" +
        "  --stats         print questions, categories and correct-letter shares per level\n" +
        "  --require-full  also check the release goals of a finished bank";

    /// <summary>Null when the arguments do not make sense.</summary>
    public static BankOptions? Parse(IReadOnlyList<string> args)
    {
        string? folder = null, output = null;
        bool stats = false, full = false;
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--out" when i + 1 < args.Count:
                    output = args[++i];
                    break;
                case "--stats":
                    stats = true;
                    break;
                case "--require-full":
                    full = true;
                    break;
                case var other when !other.StartsWith("--", StringComparison.Ordinal) && folder is null:
                    folder = other;
                    break;
                default:
                    return null;
            }
        }
        return folder is null ? null : new BankOptions(folder, output, stats, full);
    }
}
