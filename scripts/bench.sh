#!/usr/bin/env bash
# Speed and memory measurements: BenchmarkDotNet for the headless frame and the database, then the
# desktop window (first frame, update+draw per frame, resident memory) the start-up to the menu and the game screen while betting, built as the game ships.
set -euo pipefail
cd "$(dirname "$0")/.."
bash scripts/setup.sh
rid=$(bash scripts/rid.sh)
dotnet publish bench/Zapadnia.Benchmarks -c Release -r "$rid" --self-contained false -p:PublishReadyToRun=true -o out/bench -v quiet -nologo >/dev/null
dotnet out/bench/Zapadnia.Benchmarks.dll --filter "${1:-*}"
export SDL_VIDEODRIVER=x11
if [ -z "${DISPLAY:-}" ]; then
  xvfb-run -a -s "-screen 0 1920x1080x24" dotnet out/bench/Zapadnia.Benchmarks.dll desktop
  xvfb-run -a -s "-screen 0 1920x1080x24" dotnet out/bench/Zapadnia.Benchmarks.dll menu
  xvfb-run -a -s "-screen 0 1920x1080x24" dotnet out/bench/Zapadnia.Benchmarks.dll desktop-game
  xvfb-run -a -s "-screen 0 1920x1080x24" dotnet out/bench/Zapadnia.Benchmarks.dll desktop-pause
else
  dotnet out/bench/Zapadnia.Benchmarks.dll desktop
  dotnet out/bench/Zapadnia.Benchmarks.dll menu
  dotnet out/bench/Zapadnia.Benchmarks.dll desktop-game
  dotnet out/bench/Zapadnia.Benchmarks.dll desktop-pause
fi
