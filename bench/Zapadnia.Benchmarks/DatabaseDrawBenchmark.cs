using BenchmarkDotNet.Attributes;
using Zapadnia.Engine.Hosts;
using Zapadnia.Scripts.Boot;

namespace Zapadnia.Benchmarks;

/// <summary>
/// The category offer's statements on a generated bank of 12 categories over 8 levels. SeenCategories 0 is
/// a fresh bank, every question of a level a candidate (12 500 at 100 000 questions); 8 is late in a cycle,
/// 4 categories left, the last offer before a refill. Goal: each draw ≤ 1.3 ms median at 100 000 questions.
/// </summary>
[MedianColumn]
public class DatabaseDrawBenchmark
{
    private DatabaseBenchFiles files = null!;
    private HeadlessHost host = null!;
    private SQL sql = null!;
    private string primaryCategory = "";

    [Params(1_000, 100_000)]
    public int Questions { get; set; }

    [Params(0, 8)]
    public int SeenCategories { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        files = DatabaseBenchFiles.Generated(Questions, SeenCategories);
        host = files.StartGame();
        sql = SQL.Instance;
        primaryCategory = sql.GetPrimaryCategory(4)[1];
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Dispose();
        files.Dispose();
    }

    [Benchmark] public string[] GetPrimaryCategory() => sql.GetPrimaryCategory(4);
    [Benchmark] public string[] GetSecondaryCategory() => sql.GetSecondaryCategory(4, primaryCategory);
    [Benchmark] public int GetUnSeenCategoryCount() => sql.GetUnSeenCategoryCount(4);
}
