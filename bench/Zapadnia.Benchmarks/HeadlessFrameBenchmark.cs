using BenchmarkDotNet.Attributes;
using Zapadnia.Engine.Hosts;
using Zapadnia.Engine.Screens;

namespace Zapadnia.Benchmarks;

/// <summary>
/// One headless frame of the measured scene, in steady state. Goal: ≤ 60 µs median, no allocation.
/// With awake bodies, Aether 2.2.0 itself allocates about 112 bytes per touching contact per step
/// (measured on a bare Aether world); the engine's own share is zero, which the sleeping case shows.
/// </summary>
[MemoryDiagnoser]
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "BenchmarkDotNet disposes the host in GlobalCleanup and wants benchmark classes unsealed.")]
public class HeadlessFrameBenchmark
{
    private HeadlessHost host = null!;

    [Params(true, false)]
    public bool BodiesAwake { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HeadlessOptions
        {
            Screens = new Dictionary<int, IScreenLayout> { [0] = new BenchScene { BodiesAwake = BodiesAwake } },
            DataFolder = Path.GetTempPath(),
        });
        // Past the start steps and the first zone reports.
        host.Advance(1f);
    }

    [Benchmark]
    public void Frame() => host.Step(1f / 60f);

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();
}
