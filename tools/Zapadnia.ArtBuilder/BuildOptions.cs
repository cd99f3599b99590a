namespace Zapadnia.ArtBuilder;

/// <summary>The command line: the art source folder, the content folder to write into, and the contact sheet's file.</summary>
internal sealed record BuildOptions(string SourceFolder, string OutFolder, string SheetFile)
{
    public const string Usage = "usage: Zapadnia.ArtBuilder <art folder> --out <content folder> [--sheet <png file>]";

    /// <summary>Parses the arguments; null with a reason when they are not usable.</summary>
    public static BuildOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        string? source = null, output = null, sheet = null;
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--out" when i + 1 < args.Count:
                    output = args[++i];
                    break;
                case "--sheet" when i + 1 < args.Count:
                    sheet = args[++i];
                    break;
                case var flag when flag.StartsWith("--", StringComparison.Ordinal):
                    error = $"unknown or incomplete option {flag}";
                    return null;
                default:
                    if (source is not null)
                    {
                        error = $"a second art folder \"{args[i]}\"";
                        return null;
                    }
                    source = args[i];
                    break;
            }
        }
        if (source is null || output is null)
        {
            error = "the art folder and --out are both needed";
            return null;
        }
        error = null;
        return new BuildOptions(source, output, sheet ?? Path.Combine(source, "contact_sheet.png"));
    }
}
