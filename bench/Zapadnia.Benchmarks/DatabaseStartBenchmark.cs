using BenchmarkDotNet.Attributes;
using Zapadnia.Engine.Hosts;
using Zapadnia.Scripts.Boot;

namespace Zapadnia.Benchmarks;

/// <summary>
/// Opening a player's existing copy at start-up (the read-only look with its page check and the bank
/// comparison, the writable opening and its trial write), on the shipped bank and on a 2 000-question one,
/// and the write groups of one confirmation and one win. Goals: a start ≤ 50 ms, a write group ≤ 1 ms median.
/// </summary>
[SimpleJob(launchCount: 1, warmupCount: 5, iterationCount: 30, invocationCount: 1)]
[MedianColumn]
public class DatabaseStartBenchmark
{
    private DatabaseBenchFiles shipped = null!;
    private DatabaseBenchFiles large = null!;
    private HeadlessHost? host;
    private SQL sql = null!;

    [GlobalSetup]
    public void Setup()
    {
        shipped = DatabaseBenchFiles.Shipped();
        large = DatabaseBenchFiles.Generated(2_000);
        // A first run makes each working copy, so every measured start finds one.
        shipped.StartGame().Dispose();
        large.StartGame().Dispose();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        shipped.Dispose();
        large.Dispose();
    }

    [IterationCleanup(Targets = [nameof(StartOnShippedBank), nameof(StartOnLargeBank)])]
    public void Quit()
    {
        host?.Dispose();
        host = null;
    }

    [Benchmark]
    public void StartOnShippedBank() => host = shipped.StartGame();

    [Benchmark]
    public void StartOnLargeBank() => host = large.StartGame();

    [IterationSetup(Targets = [nameof(Confirmation), nameof(Win)])]
    public void Play()
    {
        host ??= shipped.StartGame();
        sql = SQL.Instance;
    }

    [Benchmark]
    public void Confirmation()
    {
        sql.InTransaction(() =>
        {
            sql.SetValueTrophy(7, 1, true);
            sql.SetValueTrophy(8, 1, true);
            sql.SetValueTrophy(9, 1, true);
            sql.SetValueTrophy(5, 17, true);
            sql.SetValueTrophy(6, 17, true);
        });
    }

    [Benchmark]
    public void Win()
    {
        sql.InTransaction(() =>
        {
            sql.SetMoney(300_000);
            sql.SetValueTrophy(2, 300_000, true);
            sql.SetValueTrophy(3, 300_000, true);
            sql.SetValueTrophy(11, 1, true);
            sql.CheckNewTrophy();
        });
    }
}
