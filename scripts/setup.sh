#!/usr/bin/env bash
# Installs what the game and its tests need beyond the .NET SDK: software OpenGL, a virtual screen and fontconfig.
# MonoGame's own packages bring SDL2 and OpenAL.
set -euo pipefail

need=()
[ -e /usr/lib/x86_64-linux-gnu/dri/swrast_dri.so ] || [ -e /usr/lib/aarch64-linux-gnu/dri/swrast_dri.so ] || need+=(libgl1-mesa-dri)
has() { ldconfig -p 2>/dev/null | grep -q "$1"; }
has 'libGL.so.1' || need+=(libgl1 libglx-mesa0)
# SDL opens these X11 libraries by name when it creates the window.
has 'libX11.so.6' || need+=(libx11-6)
has 'libXext.so.6' || need+=(libxext6)
has 'libXcursor.so.1' || need+=(libxcursor1)
has 'libXi.so.6' || need+=(libxi6)
has 'libXrandr.so.2' || need+=(libxrandr2)
command -v xvfb-run >/dev/null || need+=(xvfb xauth)
# The window tests play the game with real pointer and key events.
command -v xdotool >/dev/null || need+=(xdotool)
# The art tool's native Skia library links fontconfig, though it only reads the shipped font files.
has 'libfontconfig.so.1' || need+=(libfontconfig1)

if [ ${#need[@]} -gt 0 ]; then
  if [ "$(id -u)" -eq 0 ]; then
    export DEBIAN_FRONTEND=noninteractive
    apt-get update -qq
    apt-get install -y -qq "${need[@]}" >/dev/null
  else
    echo "Please install: ${need[*]} (e.g. sudo apt-get install ${need[*]})" >&2
    exit 1
  fi
fi

if ! command -v dotnet >/dev/null; then
  echo "The .NET 10 SDK is needed (dotnet on PATH)." >&2
  exit 1
fi
