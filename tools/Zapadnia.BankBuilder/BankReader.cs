using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Zapadnia.BankBuilder;

/// <summary>
/// Reads a bank folder: categories.txt (key|name|picture) and one file per category key with lines
/// id|level|question|A|B|C|D|answer. Blank lines and lines starting with # are skipped. Each line is
/// checked on its own here; checks across lines and files are <see cref="BankRules"/>.
/// </summary>
public static partial class BankReader
{
    public const string CategoriesFile = "categories.txt";

    // What fits on the question panel and on a trapdoor label.
    public const int MaxQuestionLength = 150;
    public const int MaxAnswerLength = 32;

    private static readonly string[] AnswerNames = ["A", "B", "C", "D"];
    private static readonly Encoding StrictUtf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static BankReadResult Read(string folder)
    {
        var problems = new List<BankProblem>();
        var categoriesPath = Path.Combine(folder, CategoriesFile);
        if (!Directory.Exists(folder))
        {
            problems.Add(new BankProblem(folder, 0, "bank folder not found"));
            return new BankReadResult(new Bank([], []), problems);
        }

        var categories = File.Exists(categoriesPath)
            ? ReadCategories(categoriesPath, problems)
            : Missing(categoriesPath, problems);

        var questions = new List<BankQuestion>();
        var files = Directory.GetFiles(folder, "*.txt")
            .Where(f => Path.GetFileName(f) != CategoriesFile)
            .OrderBy(f => Path.GetFileName(f), StringComparer.Ordinal);
        foreach (var file in files)
            ReadQuestions(file, categories, questions, problems);

        return new BankReadResult(new Bank(categories, questions), problems);
    }

    private static List<BankCategory> Missing(string path, List<BankProblem> problems)
    {
        problems.Add(new BankProblem(path, 0, "file not found; every category needs a line key|name|picture there"));
        return [];
    }

    private static List<BankCategory> ReadCategories(string path, List<BankProblem> problems)
    {
        var categories = new List<BankCategory>();
        foreach (var (line, fields) in DataLines(path, problems))
        {
            if (fields.Length != 3)
            {
                problems.Add(new BankProblem(path, line, $"expected 3 fields key|name|picture, found {fields.Length}"));
                continue;
            }
            var (key, name, picture) = (fields[0], fields[1], fields[2]);
            var before = problems.Count;
            if (!KeyPattern().IsMatch(key))
                problems.Add(new BankProblem(path, line, $"category key '{key}' must be lower-case letters a-z, digits or _ (it names the question file)"));
            if (name.Length == 0)
                problems.Add(new BankProblem(path, line, "empty category name"));
            if (!PicturePattern().IsMatch(picture))
                problems.Add(new BankProblem(path, line, $"picture name '{picture}' must be lower-case letters a-z, digits, _ or - (it is a file under category/)"));
            var earlier = categories.FirstOrDefault(c => c.Key == key);
            if (earlier is not null)
                problems.Add(new BankProblem(path, line, $"category key '{key}' is listed already on line {earlier.Line}"));
            if (problems.Count == before) categories.Add(new BankCategory(key, name, picture, line));
        }
        return categories;
    }

    private static void ReadQuestions(string path, List<BankCategory> categories, List<BankQuestion> questions, List<BankProblem> problems)
    {
        var key = Path.GetFileNameWithoutExtension(path);
        var lines = DataLines(path, problems).ToList();
        if (categories.All(c => c.Key != key))
            problems.Add(new BankProblem(path, lines.Count > 0 ? lines[0].Line : 0,
                $"category '{key}' has no line in {CategoriesFile}, so it would have no picture row"));

        foreach (var (line, fields) in lines)
        {
            var question = ParseQuestion(path, line, fields, key, problems);
            if (question is not null) questions.Add(question);
        }
    }

    private static BankQuestion? ParseQuestion(string path, int line, string[] fields, string key, List<BankProblem> problems)
    {
        if (fields.Length != 8)
        {
            problems.Add(new BankProblem(path, line, $"expected 8 fields id|level|question|A|B|C|D|answer, found {fields.Length}"));
            return null;
        }
        var before = problems.Count;
        void Reject(string reason) => problems.Add(new BankProblem(path, line, reason));

        if (!int.TryParse(fields[0], NumberStyles.None, CultureInfo.InvariantCulture, out var id) || id <= 0)
            Reject($"id '{fields[0]}' is not a positive whole number");
        if (!int.TryParse(fields[1], NumberStyles.None, CultureInfo.InvariantCulture, out var level) || level is < 1 or > Bank.Levels)
            Reject($"level '{fields[1]}' is not a question number from 1 to {Bank.Levels}");

        var text = fields[2];
        if (text.Length == 0) Reject("empty question");
        else if (text.Length > MaxQuestionLength) Reject($"question is {text.Length} characters long; at most {MaxQuestionLength} fit on the screen");

        for (var i = 0; i < 4; i++)
        {
            var answer = fields[3 + i];
            if (answer.Length == 0) Reject($"empty answer {AnswerNames[i]}");
            else if (answer.Length > MaxAnswerLength) Reject($"answer {AnswerNames[i]} is {answer.Length} characters long; at most {MaxAnswerLength} fit on a trapdoor");
            for (var j = 0; j < i; j++)
                if (answer.Length > 0 && string.Equals(answer, fields[3 + j], StringComparison.OrdinalIgnoreCase))
                    Reject($"answers {AnswerNames[j]} and {AnswerNames[i]} are the same");
        }

        var letter = fields[7];
        if (letter.Length == 0) Reject("empty answer letter");
        else if (letter is not ("a" or "b" or "c" or "d")) Reject($"answer letter '{letter}' is not one of a, b, c, d (lower case)");

        if (problems.Count != before) return null;
        return new BankQuestion(id, level, text, fields[3], fields[4], fields[5], fields[6], letter, key, path, line);
    }

    /// <summary>The data lines of a file with their 1-based numbers, each split on | into trimmed, composed fields.</summary>
    private static IEnumerable<(int Line, string[] Fields)> DataLines(string path, List<BankProblem> problems)
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(path, StrictUtf8);
        }
        catch (DecoderFallbackException)
        {
            problems.Add(new BankProblem(path, 0, "not UTF-8 text"));
            yield break;
        }

        for (var i = 0; i < lines.Length; i++)
        {
            var trimmed = lines[i].Trim();
            if (trimmed.Length == 0 || trimmed.StartsWith('#')) continue;
            yield return (i + 1, trimmed.Split('|').Select(f => f.Trim().Normalize(NormalizationForm.FormC)).ToArray());
        }
    }

    [GeneratedRegex("^[a-z0-9_]+$")]
    private static partial Regex KeyPattern();

    [GeneratedRegex("^[a-z0-9_-]+$")]
    private static partial Regex PicturePattern();
}
