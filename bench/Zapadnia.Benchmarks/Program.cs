using BenchmarkDotNet.Running;
using Zapadnia.Benchmarks;

// `desktop` and `menu` measure a real window; everything else goes to BenchmarkDotNet.
if (args is ["desktop"]) return DesktopFrameMeasurement.Run();
if (args is ["menu"]) return MenuStartMeasurement.Run();
BenchmarkSwitcher.FromAssembly(typeof(DesktopFrameMeasurement).Assembly).Run(args);
return 0;
