#!/usr/bin/env bash
# Publishes the game and runs the benchmark, compiled ahead of time as the game is. Usage: tools/bench.sh [--only SECTION...]
set -euo pipefail
cd "$(dirname "$0")/.."

tools/publish.sh linux-x64
dotnet publish tools/Moonrest.Tools -c Release -r linux-x64 --self-contained -o artifacts/tools -v q -nologo -p:PublishReadyToRun=true
exec artifacts/tools/Moonrest.Tools bench "$@"
