using System.Globalization;

namespace Zapadnia.SoundBuilder.Sources;

/// <summary>
/// One line of a source: a keyword, then numbers in order, then named options ("gain 0.5", "pingpong").
/// Every word must be used by the reader of the line, so a misspelt option is an error, not a silent default.
/// </summary>
public sealed class Statement
{
    private readonly string file;
    private readonly string[] words;
    private readonly bool[] used;

    public Statement(string file, int line, string[] words)
    {
        this.file = file;
        Line = line;
        this.words = words;
        used = new bool[words.Length];
        used[0] = true;
    }

    public int Line { get; }
    public string Keyword => words[0];

    public SourceException Error(string reason) => new(file, Line, reason);

    /// <summary>The word at a place after the keyword.</summary>
    public string Word(int index, string what)
    {
        if (index + 1 >= words.Length) throw Error($"'{Keyword}' needs {what}");
        used[index + 1] = true;
        return words[index + 1];
    }

    public double Number(int index, string what) => Parse(Word(index, what), what);

    /// <summary>The number after a named option, or the fallback when the option is not on the line.</summary>
    public double Option(string name, double fallback)
    {
        var at = Find(name);
        if (at < 0) return fallback;
        if (at + 1 >= words.Length) throw Error($"'{name}' needs a number");
        used[at + 1] = true;
        return Parse(words[at + 1], name);
    }

    /// <summary>Whether a named option stands alone on the line.</summary>
    public bool Flag(string name) => Find(name) >= 0;

    /// <summary>Every word after a named option, to the end of the line.</summary>
    public IReadOnlyList<string> Rest(string name)
    {
        var at = Find(name);
        if (at < 0) return [];
        for (var i = at + 1; i < words.Length; i++) used[i] = true;
        return words[(at + 1)..];
    }

    /// <summary>Fails on the first word no reader took.</summary>
    public void Finish()
    {
        for (var i = 0; i < words.Length; i++)
            if (!used[i]) throw Error($"'{words[i]}' is not understood after '{Keyword}'");
    }

    public double Range(double value, double min, double max, string what)
    {
        if (value < min || value > max) throw Error($"{what} must lie between {min.ToString(CultureInfo.InvariantCulture)} and {max.ToString(CultureInfo.InvariantCulture)}");
        return value;
    }

    private int Find(string name)
    {
        for (var i = 1; i < words.Length; i++)
        {
            if (used[i] || words[i] != name) continue;
            used[i] = true;
            return i;
        }
        return -1;
    }

    private double Parse(string text, string what) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : throw Error($"{what} must be a number, not '{text}'");
}
