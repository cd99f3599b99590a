using System.Globalization;

namespace Zapadnia.SoundBuilder.Sources;

/// <summary>Note names (A4 = 440 Hz, equal temperament, sharps and flats) and plain frequencies such as 80hz.</summary>
public static class PitchNames
{
    /// <summary>The pitch unpitched voices (noise) are written with: any number would do, this one reads as "no pitch".</summary>
    public const string Unpitched = "*";

    private static readonly int[] SemitonesFromC = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    /// <summary>The frequency the text names, or null when it names none.</summary>
    public static double? Frequency(string text)
    {
        if (text == Unpitched) return 440;
        if (text.EndsWith("hz", StringComparison.OrdinalIgnoreCase))
        {
            return double.TryParse(text[..^2], NumberStyles.Float, CultureInfo.InvariantCulture, out var hz) && hz > 0 ? hz : null;
        }
        if (text.Length < 2) return null;
        var letter = char.ToUpperInvariant(text[0]);
        if (letter is < 'A' or > 'G') return null;
        var semitone = SemitonesFromC[letter - 'A'];
        var rest = text[1..];
        if (rest.StartsWith('#')) { semitone++; rest = rest[1..]; }
        else if (rest.StartsWith('b')) { semitone--; rest = rest[1..]; }
        if (!int.TryParse(rest, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var octave)) return null;
        if (octave is < 0 or > 9) return null;
        var fromA4 = (octave - 4) * 12 + semitone - 9;
        return 440 * Math.Pow(2, fromA4 / 12.0);
    }
}
