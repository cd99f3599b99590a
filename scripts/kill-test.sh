#!/usr/bin/env bash
# Kills a scripted play with SIGKILL at random moments, over and over, and checks what each kill left:
# the working copy whole, the money total never dropping and never below the last win the play had
# committed, and the totals written together by one win (money, trophies 2 and 3) or one confirmation
# (trophies 7, 8 and 9) still equal. Usage: scripts/kill-test.sh [KILLS] (default 200; CI may run fewer).
set -euo pipefail
cd "$(dirname "$0")/.."
kills=${1:-200}
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

dotnet build tools/Zapadnia.SaveKill -c Release -v quiet -nologo >/dev/null
tool=tools/Zapadnia.SaveKill/bin/Release/net10.0/Zapadnia.SaveKill.dll
content=tools/Zapadnia.SaveKill/bin/Release/net10.0/Content
work=$(mktemp -d)
pid=
stop() { if [ -n "$pid" ]; then kill -KILL "$pid" 2>/dev/null || true; fi; rm -rf "$work"; }
trap stop EXIT
data="$work/data"

corrupt=0 lost=0 dropped=0 torn=0 aside=0 checked=0 kept=0
previous=0
committed=0
for ((i = 1; i <= kills; i++)); do
  dotnet "$tool" play "$content" "$data" "$i" >"$work/play.out" 2>"$work/play.err" &
  pid=$!
  # Anywhere from start-up (opening, recovering the log) to well into the play.
  sleep "$(awk -v r=$RANDOM 'BEGIN { printf "%.3f", 0.15 + r / 32768 * 1.2 }')"
  kill -KILL "$pid" 2>/dev/null || true
  wait "$pid" 2>/dev/null || true
  pid=

  last=$(grep -E '^win [0-9]+$' "$work/play.out" | tail -n 1 | cut -d' ' -f2 || true)
  [ -n "$last" ] && committed=$last

  dotnet "$tool" check "$content" "$data" >"$work/check.out"
  grep "^log " "$work/check.out" | sed "s/^/kill $i: /" || true
  line=$(grep "^check " "$work/check.out")
  checked=$((checked + 1))
  value() { sed -E "s/.* $1=([^ ]*).*/\1/" <<<"$line"; }
  money=$(value money)
  if [ "$(value integrity)" != "ok" ]; then corrupt=$((corrupt + 1)); echo "kill $i: integrity $(value integrity)"; fi
  if [ "$(value aside)" != "$kept" ]; then aside=$((aside + 1)); kept=$(value aside); echo "kill $i: a copy or log was set aside"; fi
  if [ "$money" -lt "$committed" ]; then lost=$((lost + 1)); echo "kill $i: money $money below the committed $committed"; fi
  if [ "$money" -lt "$previous" ]; then dropped=$((dropped + 1)); echo "kill $i: money dropped from $previous to $money"; fi
  if [ "$(value t2)" != "$money" ] || [ "$(value t3)" != "$money" ] || [ "$(value t7)" != "$(value t8)" ] ||
     [ "$(value t8)" != "$(value t9)" ] || [ "$(value t5)" != "$(value t6)" ]; then
    torn=$((torn + 1)); echo "kill $i: a write group was torn: $line"
  fi
  previous=$money
  # The next play goes on from what this check found.
  committed=$money
done

echo "kills: $kills, checked: $checked, corrupt copies: $corrupt, copies or logs set aside: $aside, lost commits: $lost, totals dropped: $dropped, torn write groups: $torn, final money total: $previous"
[ $((corrupt + aside + lost + dropped + torn)) -eq 0 ]
