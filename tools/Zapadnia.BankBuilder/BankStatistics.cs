using System.Globalization;
using System.Text;

namespace Zapadnia.BankBuilder;

/// <summary>Per level: how many questions, from which categories, and how the correct letters are spread.</summary>
public static class BankStatistics
{
    public static string Report(Bank bank)
    {
        var text = new StringBuilder();
        var inv = CultureInfo.InvariantCulture;
        text.AppendLine(inv, $"{"Level",-6}{"Questions",10}{"Categories",12}{"a",7}{"b",7}{"c",7}{"d",7}");
        for (var level = 1; level <= Bank.Levels; level++)
        {
            var questions = bank.AtLevel(level).ToList();
            var categories = questions.Select(q => q.Category).Distinct().Count();
            text.Append(inv, $"{level,-6}{questions.Count,10}{categories,12}");
            foreach (var letter in LetterShares.Letters)
                text.Append(inv, $"{LetterShares.Of(questions, letter) * 100,6:0}%");
            text.AppendLine();
        }
        text.AppendLine(inv, $"{"All",-6}{bank.Questions.Count,10}{bank.Questions.Select(q => q.Category).Distinct().Count(),12}");
        text.AppendLine();

        for (var level = 1; level <= Bank.Levels; level++)
        {
            var perCategory = bank.AtLevel(level)
                .GroupBy(q => q.Category)
                .OrderBy(g => g.Key, StringComparer.Ordinal)
                .Select(g => $"{g.Key} {g.Count()}");
            text.AppendLine(inv, $"Level {level}: {string.Join(", ", perCategory)}");
        }
        return text.ToString();
    }
}
