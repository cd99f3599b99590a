using System.Reflection;
using System.Text.RegularExpressions;
using Zapadnia.Screens;

namespace Zapadnia.ArtBuilder.Tests.Support;

/// <summary>
/// Every picture path the screens load, from the game's Art class by reflection, with the drawn size and rim that
/// Art.cs writes beside each member.
/// </summary>
internal static partial class ArtCatalogue
{
    private static readonly (List<ArtEntry> Entries, List<string> Problems) Catalogue = Build();

    public static IReadOnlyList<ArtEntry> Entries => Catalogue.Entries;

    /// <summary>Members whose comment gives no size, or that take an argument the catalogue cannot enumerate.</summary>
    public static IReadOnlyList<string> Problems => Catalogue.Problems;

    private static (List<ArtEntry>, List<string>) Build()
    {
        var sizes = ReadSizes(Path.Combine(Repository.Root, "src", "Zapadnia", "Screens", "Art.cs"));
        var problems = new List<string>();
        var entries = new List<ArtEntry>();

        ArtEntry Entry(string member, string path, string sizeOf)
        {
            if (!sizes.TryGetValue(sizeOf, out var size))
            {
                problems.Add($"{member}: no W×H size in its comment");
                size = (0, 0, null);
            }
            return new ArtEntry(member, path, size.Width, size.Height, size.Rim);
        }

        foreach (var field in typeof(Art).GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.FieldType == typeof(string)))
            entries.Add(Entry(field.Name, (string)field.GetValue(null)!, field.Name));

        foreach (var method in typeof(Art).GetMethods(BindingFlags.Public | BindingFlags.Static).Where(m => m.ReturnType == typeof(string)))
        {
            IEnumerable<object> arguments = method.Name switch
            {
                nameof(Art.Trophy) => Enumerable.Range(0, 12).Cast<object>(),
                nameof(Art.TrapdoorOpen) => Enumerable.Range(0, Art.TrapdoorOpenFrames).Cast<object>(),
                nameof(Art.Category) => CategoryPictures().Cast<object>(),
                _ => [],
            };
            if (!arguments.Any())
                problems.Add($"{method.Name}: a picture method the tests do not know how to enumerate");
            var sizeOf = method.Name == nameof(Art.Category) ? nameof(Art.CategoryFallback) : method.Name;
            foreach (var argument in arguments)
                entries.Add(Entry($"{method.Name}({argument})", (string)method.Invoke(null, [argument])!, sizeOf));
        }
        return (entries, problems);
    }

    /// <summary>The picture column of every category row in the bank's categories.txt.</summary>
    public static IEnumerable<string> CategoryPictures() =>
        File.ReadAllLines(Path.Combine(Repository.Root, "content", "questions", "categories.txt"))
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Select(line => line.Split('|')[2].Trim());

    private static Dictionary<string, (int Width, int Height, int? Rim)> ReadSizes(string file)
    {
        var sizes = new Dictionary<string, (int, int, int?)>();
        foreach (var line in File.ReadLines(file))
        {
            var member = MemberLine().Match(line);
            if (!member.Success)
                continue;
            var size = SizeText().Match(member.Groups["comment"].Value);
            if (!size.Success)
                continue;
            var rim = RimText().Match(member.Groups["comment"].Value);
            sizes[member.Groups["name"].Value] = (int.Parse(size.Groups[1].Value), int.Parse(size.Groups[2].Value),
                rim.Success ? int.Parse(rim.Groups[1].Value) : null);
        }
        return sizes;
    }

    [GeneratedRegex(@"public\s+(?:const|static)\s+string\s+(?<name>\w+).*?//(?<comment>.*)$")]
    private static partial Regex MemberLine();

    [GeneratedRegex(@"(\d+)×(\d+)")]
    private static partial Regex SizeText();

    [GeneratedRegex(@"rim (\d+) px")]
    private static partial Regex RimText();
}
