#!/usr/bin/env bash
# Publishes the game and runs the benchmark, compiled ahead of time as the game is.
# Usage: tools/bench.sh [--window WxH] [--only SECTION...]
# The publish is skipped when nothing it is made from has changed since the last one.
set -euo pipefail
cd "$(dirname "$0")/.."

stamp=artifacts/bench-published
changed() {
  find src tools assets Directory.Build.props Directory.Packages.props \( -name bin -o -name obj \) -prune \
    -o -newer "$stamp" -print -quit
}
if [[ ! -f $stamp || -n $(changed) ]]; then
  mkdir -p artifacts
  touch "$stamp.next" # Before publishing, so that a file changed meanwhile is published next time.
  tools/publish.sh linux-x64
  dotnet publish tools/Moonrest.Tools -c Release -r linux-x64 --self-contained -o artifacts/tools -v q -nologo \
    -p:PublishReadyToRun=true
  mv "$stamp.next" "$stamp"
fi
exec artifacts/tools/Moonrest.Tools bench "$@"
