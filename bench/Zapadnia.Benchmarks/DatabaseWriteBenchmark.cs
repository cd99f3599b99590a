using BenchmarkDotNet.Attributes;
using Zapadnia.Engine.Hosts;
using Zapadnia.Scripts.Boot;

namespace Zapadnia.Benchmarks;

/// <summary>
/// The service's writes that need the database put back before each call: one call per iteration, with the
/// state restored (unmeasured) in between. Shipped bank; goal: each ≤ 0.5 ms median.
/// </summary>
[SimpleJob(launchCount: 1, warmupCount: 10, iterationCount: 60, invocationCount: 1)]
[MedianColumn]
public class DatabaseWriteBenchmark
{
    private DatabaseBenchFiles files = null!;
    private HeadlessHost host = null!;
    private SQL sql = null!;
    private string unseenId = "";

    [GlobalSetup]
    public void Setup()
    {
        files = DatabaseBenchFiles.Shipped();
        host = files.StartGame();
        sql = SQL.Instance;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Dispose();
        files.Dispose();
    }

    [IterationSetup(Target = nameof(SetSeen))]
    public void BeforeSetSeen()
    {
        sql.ResetSeen(4);
        unseenId = sql.GetPrimaryCategory(4)[0];
    }

    [Benchmark]
    public void SetSeen() => sql.SetSeen(unseenId);

    // The refill comes when 3 or fewer categories are left, so nearly every question of the level is seen.
    [IterationSetup(Target = nameof(ResetSeen))]
    public void BeforeResetSeen() => sql.dbManager.Execute("UPDATE Questions_pl SET Seen = 1 WHERE Level = 4;");

    [Benchmark]
    public void ResetSeen() => sql.ResetSeen(4);

    [IterationSetup(Target = nameof(SetNewTrophy))]
    public void BeforeSetNewTrophy() => sql.dbManager.Execute("UPDATE Trophy SET Enabled = 0, New = 0;");

    [Benchmark]
    public void SetNewTrophy() => sql.SetNewTrophy(12);

    [IterationSetup(Target = nameof(CheckNewTrophyEarningOne))]
    public void BeforeCheckNewTrophy() =>
        sql.dbManager.Execute("UPDATE Trophy SET Enabled = 0, New = 0, CurrentValue = CASE Id WHEN 10 THEN 1 ELSE 0 END;");

    [Benchmark]
    public void CheckNewTrophyEarningOne() => sql.CheckNewTrophy();

    [IterationSetup(Target = nameof(ResetNew))]
    public void BeforeResetNew() => sql.dbManager.Execute("UPDATE Trophy SET Enabled = 1, New = 1;");

    [Benchmark]
    public void ResetNew() => sql.ResetNew();
}
