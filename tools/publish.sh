#!/usr/bin/env bash
# Publishes self-contained builds into artifacts/. Usage: tools/publish.sh [linux-x64] [win-x64] [osx-arm64] (default: all)
set -euo pipefail
cd "$(dirname "$0")/.."

(($#)) || set -- linux-x64 win-x64 osx-arm64
packages=$(dotnet nuget locals global-packages --list | sed 's/^[^ ]* //' | tr -d '\r')

# Adds to our own summary whatever licences and notices the shipped packages and the runtime carry.
copy_licenses() {
  local build=$1 package file
  cp -R tools/licenses "$build/licenses"
  sed -nE 's|^    "(runtimepack\.)?([^"/]+/[^"]+)": \{.*|\2|p' "$build/Moonrest.deps.json" | tr '[:upper:]' '[:lower:]' |
    while read -r package; do
      for file in "$packages/$package"/{LICENSE,THIRD-PARTY-NOTICES}*; do
        if [[ -f $file ]]; then
          install -m 644 "$file" "$build/licenses/${package%/*}-${file##*/}"
        fi
      done
    done
}

for runtime in "$@"; do
  case $runtime in
    linux-x64) ready_to_run=true ;;
    win-x64 | osx-arm64) ready_to_run=false ;;
    *) echo "Unknown runtime '$runtime': choose from linux-x64, win-x64 and osx-arm64." >&2 && exit 2 ;;
  esac
  build=artifacts/moonrest-$runtime
  rm -rf "$build"
  dotnet publish src/Moonrest.Desktop -c Release -r "$runtime" --self-contained -o "$build" -v q -nologo \
    -p:PublishReadyToRun=$ready_to_run -p:DebugType=embedded
  rm -f "$build"/*.pdb # Native debug symbols, larger than the game.
  copy_licenses "$build"
  echo "Published $build"
done
