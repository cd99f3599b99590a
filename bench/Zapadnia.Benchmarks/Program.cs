using BenchmarkDotNet.Running;
using Zapadnia.Benchmarks;

// `desktop`, `menu` and `desktop-game` measure a real window; everything else goes to BenchmarkDotNet.
if (args is ["desktop"]) return DesktopFrameMeasurement.Run();
if (args is ["desktop-game"]) return GameFrameMeasurement.Run();
if (args is ["menu"]) return MenuStartMeasurement.Run();
BenchmarkSwitcher.FromAssembly(typeof(DesktopFrameMeasurement).Assembly).Run(args);
return 0;
