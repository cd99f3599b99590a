#!/usr/bin/env bash
# Builds the game ahead of time (ReadyToRun, so the first frame shows without waiting for the JIT) and starts it.
set -euo pipefail
cd "$(dirname "$0")/.."
bash scripts/setup.sh
rid=$(bash scripts/rid.sh)
dotnet publish src/Zapadnia -c Release -r "$rid" --self-contained false -p:PublishReadyToRun=true -o out/game -v quiet -nologo >/dev/null
exec dotnet out/game/Zapadnia.dll
