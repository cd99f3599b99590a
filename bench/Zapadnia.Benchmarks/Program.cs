using BenchmarkDotNet.Running;
using Zapadnia.Benchmarks;

// `desktop`, `menu`, `desktop-game` and `desktop-pause` measure a real window; everything else goes to BenchmarkDotNet.
if (args is ["desktop"]) return DesktopFrameMeasurement.Run();
if (args is ["desktop-game"]) return GameFrameMeasurement.Run();
if (args is ["menu"]) return MenuStartMeasurement.Run();
if (args is ["desktop-pause"]) return PauseMeasurement.Run();
BenchmarkSwitcher.FromAssembly(typeof(DesktopFrameMeasurement).Assembly).Run(args);
return 0;
