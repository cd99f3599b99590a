#!/usr/bin/env bash
# Prints the .NET runtime identifier of this machine, for ahead-of-time builds.
case "$(uname -m)" in
  aarch64|arm64) echo linux-arm64 ;;
  *) echo linux-x64 ;;
esac
