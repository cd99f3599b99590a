using BenchmarkDotNet.Attributes;
using Zapadnia.Engine.Hosts;
using Zapadnia.Scripts.Boot;

namespace Zapadnia.Benchmarks;

/// <summary>
/// Every operation of the database service on the shipped bank, on a working copy on disk.
/// Goal: each ≤ 0.5 ms median. Each write changes what it writes (SQLite skips the commit of an update
/// that leaves every page as it was), so each includes a real commit to disk; the writes whose effect cannot
/// simply be flipped back and forth are in <see cref="DatabaseWriteBenchmark"/>.
/// </summary>
[MedianColumn]
public class DatabaseServiceBenchmark
{
    private DatabaseBenchFiles files = null!;
    private HeadlessHost host = null!;
    private SQL sql = null!;
    private string primaryCategory = "";
    private string questionId = "";
    private int flip;

    [GlobalSetup]
    public void Setup()
    {
        files = DatabaseBenchFiles.Shipped();
        host = files.StartGame();
        sql = SQL.Instance;
        var draw = sql.GetPrimaryCategory(4);
        questionId = draw[0];
        primaryCategory = draw[1];
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Dispose();
        files.Dispose();
    }

    [Benchmark] public int GetVersion() => sql.GetVersion();
    [Benchmark] public bool GetSound() => sql.GetSound();
    [Benchmark] public string? GetLanguage() => sql.GetLanguage();
    [Benchmark] public int GetMoney() => sql.GetMoney();
    [Benchmark] public int GetTutorial() => sql.GetTutorial();
    [Benchmark] public int GetDescending() => sql.GetDescending();
    [Benchmark] public int GetPause() => sql.GetPause();
    [Benchmark] public void SetValue() => sql.SetValue("IsPause", flip ^= 1);
    // Up and down again, so that the total never reaches its ceiling (where the update would change nothing).
    [Benchmark] public void SetMoney() => sql.SetMoney((flip ^= 1) == 1 ? 100_000 : -100_000);
    [Benchmark] public void SetLanguage() => sql.SetLanguage((flip ^= 1) == 1 ? "pl" : "en");
    [Benchmark] public void ResetDatabase() => sql.ResetDatabase();
    [Benchmark]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Benchmarks are instance methods, measured beside the others.")]
    public string ReplacePolishSigns() => SQL.ReplacePolishSigns("Kuchnia Świata");
    [Benchmark] public int GetUnSeenCategoryCount() => sql.GetUnSeenCategoryCount(4);
    [Benchmark] public string[] GetPrimaryCategory() => sql.GetPrimaryCategory(4);
    [Benchmark] public string[] GetSecondaryCategory() => sql.GetSecondaryCategory(4, primaryCategory);
    [Benchmark] public string GetCategoryImage() => sql.GetCategoryImage("Kuchnia świata");
    [Benchmark] public object GetQuestion() => sql.GetQuestion(questionId);
    [Benchmark] public int GetQuestionsCount() => sql.GetQuestionsCount();
    [Benchmark] public void SetValueTrophy() => sql.SetValueTrophy(7, 1, increment: true);
    // With nothing to earn: one read of the unearned trophies. Earning one is in DatabaseWriteBenchmark.
    [Benchmark] public void CheckNewTrophy() => sql.CheckNewTrophy();
    [Benchmark] public int GetTrophy() => sql.GetTrophy().Count;
    [Benchmark] public int GetNewTrophyCount() => sql.GetNewTrophyCount();
    [Benchmark] public int GetEnabledTrophyCount() => sql.GetEnabledTrophyCount();
}
