#!/usr/bin/env bash
# Publishes self-contained builds into artifacts/, each as a folder and as one file to hand to a player:
# linux-x64 with a menu entry, packed as .tar.gz; win-x64 as one windowed program with its icon, version record and
# manifest, packed as .zip; osx-arm64 as the application bundle "Moonrest Hotel.app", packed as .zip. Each is compiled
# ahead of time, so that the game starts without waiting for its code to be compiled.
# Usage: tools/publish.sh [linux-x64] [win-x64] [osx-arm64] (default: all)
set -euo pipefail
cd "$(dirname "$0")/.."

(($#)) || set -- linux-x64 win-x64 osx-arm64
for runtime in "$@"; do
  case $runtime in
    linux-x64 | win-x64 | osx-arm64) ;;
    *) echo "Unknown runtime '$runtime': choose from linux-x64, win-x64 and osx-arm64." >&2 && exit 2 ;;
  esac
done
if [[ " $* " == *" win-x64 "* || " $* " == *" osx-arm64 "* ]] && ! command -v zip >/dev/null; then
  echo "Packing the Windows and macOS builds needs zip." >&2 && exit 2
fi

packages=$(dotnet nuget locals global-packages --list | sed 's/^[^ ]* //' | tr -d '\r')
version=$(sed -nE 's|.*<Version>(.*)</Version>.*|\1|p' Directory.Build.props)
copyright=$(sed -nE 's|.*<Copyright>(.*)</Copyright>.*|\1|p' Directory.Build.props)
icons=$PWD/artifacts/icons
dotnet run --project tools/Moonrest.Tools -c Release -v q -- icons "$icons"

# Adds to our own summary whatever licences and notices the shipped packages and the runtime carry.
# A single-file build keeps its list of packages inside, so then the one it was made from is read.
copy_licenses() {
  local runtime=$1 build=$2 dependencies=$2/Moonrest.deps.json package file
  [[ -f $dependencies ]] || dependencies=src/Moonrest.Desktop/obj/Release/net10.0/$runtime/Moonrest.deps.json
  cp -R tools/licenses "$build/licenses"
  sed -nE 's|^    "(runtimepack\.)?([^"/]+/[^"]+)": \{.*|\2|p' "$dependencies" | tr '[:upper:]' '[:lower:]' |
    while read -r package; do
      for file in "$packages/$package"/{LICENSE,THIRD-PARTY-NOTICES}*; do
        if [[ -f $file ]]; then
          install -m 644 "$file" "$build/licenses/${package%/*}-${file##*/}"
        fi
      done
    done
}

publish() {
  local runtime=$1 build=$2
  shift 2
  dotnet publish src/Moonrest.Desktop -c Release -r "$runtime" --self-contained -o "$build" -v q -nologo \
    -p:DebugType=embedded -p:PublishReadyToRun=true "$@"
  rm -f "$build"/*.pdb # Native debug symbols, larger than the game.
  copy_licenses "$runtime" "$build"
}

# A menu entry for the folder where the build is unpacked; README.md says how to add it.
linux_menu_entry() {
  cat <<EOF
[Desktop Entry]
Type=Application
Name=Moonrest Hotel
Comment=Run a lamp-lit hotel for tired ghosts
Exec="/opt/moonrest-hotel/Moonrest"
Icon=/opt/moonrest-hotel/moonrest-hotel.png
Terminal=false
Categories=Game;Simulation;
StartupWMClass=moonrest-hotel
EOF
}

# The oldest macOS that the runtime's libraries, and so every native library of the build, are made for.
mac_minimum_system=12.0

mac_info() {
  cat <<EOF
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
  <key>CFBundleDevelopmentRegion</key><string>en</string>
  <key>CFBundleDisplayName</key><string>Moonrest Hotel</string>
  <key>CFBundleExecutable</key><string>Moonrest</string>
  <key>CFBundleIconFile</key><string>Moonrest.icns</string>
  <key>CFBundleIdentifier</key><string>com.example.moonrest-hotel</string>
  <key>CFBundleInfoDictionaryVersion</key><string>6.0</string>
  <key>CFBundleName</key><string>Moonrest Hotel</string>
  <key>CFBundlePackageType</key><string>APPL</string>
  <key>CFBundleShortVersionString</key><string>${version%.*}</string>
  <key>CFBundleVersion</key><string>$version</string>
  <key>LSApplicationCategoryType</key><string>public.app-category.simulation-games</string>
  <key>LSMinimumSystemVersion</key><string>$mac_minimum_system</string>
  <key>NSHighResolutionCapable</key><true/>
  <key>NSHumanReadableCopyright</key><string>$copyright</string>
</dict>
</plist>
EOF
}

for runtime in "$@"; do
  name=moonrest-$runtime
  build=artifacts/$name
  rm -rf "$build" "$build".tar.gz "$build".zip
  case $runtime in
    linux-x64)
      publish "$runtime" "$build"
      install -m 644 "$icons/Moonrest.png" "$build/moonrest-hotel.png"
      linux_menu_entry >"$build/moonrest-hotel.desktop"
      tar -czf "$build.tar.gz" -C artifacts "$name"
      echo "Published $build and $build.tar.gz"
      ;;
    win-x64)
      # Everything goes into the one program, which unpacks it once into a folder of the player's temporary files:
      # Wine cannot yet load the runtime's own libraries from inside the program, as Windows can.
      publish "$runtime" "$build" -p:MoonrestResources="$icons/Moonrest.res" -p:PublishSingleFile=true \
        -p:IncludeAllContentForSelfExtract=true
      (cd artifacts && zip -qr "$name.zip" "$name")
      echo "Published $build and $build.zip"
      ;;
    osx-arm64)
      contents="$build/Moonrest Hotel.app/Contents"
      # Contents/MacOS holds only code, which is what a signature covers; the game finds its assets beside it.
      publish "$runtime" "$contents/MacOS"
      mkdir -p "$contents/Resources"
      mv "$contents/MacOS/assets" "$contents/MacOS/licenses" "$contents/Resources/"
      install -m 644 "$icons/Moonrest.icns" "$contents/Resources/Moonrest.icns"
      mac_info >"$contents/Info.plist"
      printf 'APPL????' >"$contents/PkgInfo"
      (cd "$build" && zip -qry "../$name.zip" "Moonrest Hotel.app")
      echo "Published $build and $build.zip"
      ;;
  esac
done
