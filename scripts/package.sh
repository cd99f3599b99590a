#!/usr/bin/env bash
# Release builds: one self-contained folder per system (linux-x64, win-x64) with the icon, zipped and named
# with the game's version; for Linux also a .desktop entry. Usage: bash scripts/package.sh [OUTDIR] [RID...]
set -euo pipefail
cd "$(dirname "$0")/.."
out="$(mkdir -p "${1:-out/release}" && cd "${1:-out/release}" && pwd)"
shift || true
rids=("$@")
[ ${#rids[@]} -eq 0 ] && rids=(linux-x64 win-x64)
version=$(dotnet msbuild src/Zapadnia/Zapadnia.csproj -getProperty:Version -nologo | tr -d '[:space:]')
icons=src/Zapadnia/Content/icon
ico="$out/zapadnia.ico"
python3 scripts/package/make_ico.py "$ico" "$icons/icon_16.png" "$icons/icon_32.png" "$icons/icon_48.png" "$icons/icon_256.png"

for rid in "${rids[@]}"; do
  name="Zapadnia-$version-$rid"
  dir="$out/$name"
  rm -rf "$dir" "$dir.zip"
  extra=()
  [[ "$rid" == win-* ]] && extra=("-p:ApplicationIcon=$ico")
  echo "Building $name…"
  dotnet publish src/Zapadnia -c Release -r "$rid" --self-contained true -p:PublishReadyToRun=true \
    -p:DebugType=none -p:GenerateDocumentationFile=false "${extra[@]}" -o "$dir" -v quiet -nologo >/dev/null
  # Test helpers and doc files have no place in what a player downloads.
  find "$dir" -maxdepth 1 \( -name '*.pdb' -o -name '*.xml' \) -delete
  if [[ "$rid" == linux-* ]]; then
    cp scripts/package/zapadnia.desktop "$dir/zapadnia.desktop"
    cp scripts/package/install-desktop-entry.sh "$dir/install-desktop-entry.sh"
    chmod +x "$dir/Zapadnia" "$dir/install-desktop-entry.sh"
  fi
  (cd "$out" && zip -qr -y "$name.zip" "$name")
  echo "  $out/$name.zip ($(du -h "$out/$name.zip" | cut -f1))"
done
rm -f "$ico"
