using System.Text.RegularExpressions;

namespace Zapadnia.Services.Ads;

/// <summary>The form of an ad-unit identifier: our prefix, a 16-digit publisher number, a slash and a 10-digit unit number.</summary>
public static partial class AdUnitId
{
    public const string Prefix = "zapadnia-app-pub-";

    public static bool IsValid(string id) => Form().IsMatch(id);

    public static string PublisherOf(string id) => id[Prefix.Length..id.IndexOf('/', StringComparison.Ordinal)];

    [GeneratedRegex(@"^zapadnia-app-pub-[0-9]{16}/[0-9]{10}\z")]
    private static partial Regex Form();
}
