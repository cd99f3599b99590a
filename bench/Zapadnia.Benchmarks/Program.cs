using BenchmarkDotNet.Running;
using Zapadnia.Benchmarks;

// `desktop` measures a real window; everything else goes to BenchmarkDotNet.
if (args is ["desktop"]) return DesktopFrameMeasurement.Run();
BenchmarkSwitcher.FromAssembly(typeof(DesktopFrameMeasurement).Assembly).Run(args);
return 0;
