#!/usr/bin/env bash
# Runs every test: headless game and engine tests, the bank tool's tests, and the real-window tests
# (under a virtual 1920x1080 screen when no display is present).
set -euo pipefail
cd "$(dirname "$0")/.."
bash scripts/setup.sh

export SDL_VIDEODRIVER=x11
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
log=$(mktemp)
status=0
if [ -z "${DISPLAY:-}" ]; then
  xvfb-run -a -s "-screen 0 1920x1080x24" dotnet test Zapadnia.sln "$@" 2>&1 | tee "$log" || status=$?
else
  dotnet test Zapadnia.sln "$@" 2>&1 | tee "$log" || status=$?
fi
# One closing line over all test assemblies.
# Test assemblies report in parallel, so a result can start mid-line: match it anywhere.
grep -oE 'Failed: *[0-9]+, Passed: *[0-9]+' "$log" | sed -E 's/Failed: *([0-9]+), Passed: *([0-9]+)/\1 \2/' |
  awk '{f+=$1; p+=$2} END {printf "tests: %d passed, %d failed\n", p, f}'
rm -f "$log"
exit "$status"
