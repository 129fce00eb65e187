#!/usr/bin/env bash
# Makes the packages players install, each self-contained (nothing else to install first), into out/packages:
#   tools/package/package.sh                   linux-x64, win-x64, osx-arm64 and osx-x64
#   tools/package/package.sh linux-x64 ...     only those
# The publisher's addresses go into every package's settings (assets/game.json), before the RIDs:
#   --server URL           the publisher server the game talks to (https; http only on this machine); without it
#                          the packaged game plays offline, unless its player names a server (--server, server.json)
#   --download-page URL    where the game is downloaded: the rate and update buttons open it, the share texts end with it
#   --developer-page URL   the publisher's page;  --terms-page URL [--terms-page-en URL]   the terms (Korean, English)
# linux-x64: catquiz-VERSION-linux-x64.tar.gz (the game, its desktop entry, icons and AppStream metadata,
#   install.sh and uninstall.sh for the current user) and catquiz_VERSION_amd64.deb (the same, installed system-wide);
#   win-x64: CatQuiz-VERSION-setup.exe (the installer, made with NSIS) and CatQuiz-VERSION-win-x64.zip (CatQuiz.exe
#   with its icon and DPI manifest, scripts to register catquiz:// links); osx-*: CatQuiz-VERSION-osx-*.zip (CatQuiz.app).
# CATQUIZ_PACKAGE_OUT names another output folder. tools/package/check.sh checks what this made.
set -euo pipefail
cd "$(dirname "$0")/../.."
root=$(pwd)
here=tools/package
out=${CATQUIZ_PACKAGE_OUT:-$root/out/packages}
id=com.catquiz.CatQuiz
version=$(sed -n 's|.*<Version>\(.*\)</Version>.*|\1|p' src/CatQuiz.Desktop/CatQuiz.Desktop.csproj)
released=$(git log -1 --format=%cs 2>/dev/null || date -u +%F)
publisher=()
while [ $# -gt 0 ]; do
  case "$1" in
    --server | --download-page | --developer-page | --terms-page | --terms-page-en)
      [ $# -ge 2 ] || { echo "package.sh: $1 wants an address" >&2; exit 2; }
      publisher+=("$1" "$2")
      shift 2 ;;
    --*) echo "package.sh: no option $1" >&2; exit 2 ;;
    *) break ;;
  esac
done
rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64 osx-x64)
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
mkdir -p "$out"
# The settings every package ships with, the publisher's addresses written in (a refused address stops here).
cp assets/game.json "$work/game.json"
python3 "$here/settings.py" "$work/game.json" "${publisher[@]}"

# The settings into the game's assets folder ASSETS, for the package of PLATFORM (the release check asks for it).
settings() { cp "$work/game.json" "$1/game.json" && python3 "$here/settings.py" "$1/game.json" --platform "$2"; }

# The game for RID, self-contained, in DIR, with any further publish OPTIONs; without the debug symbols a player
# has no use for. Compiled ahead of time: ReadyToRun (the project's default for a RID) unless an OPTION says more.
publish() {
  echo "publishing $1" >&2
  dotnet publish src/CatQuiz.Desktop -c Release -r "$1" --self-contained -p:DebugType=none -p:DebugSymbols=false \
    "${@:3}" -o "$2" -nologo -clp:ErrorsOnly >&2
  rm -f "$2"/*.pdb "$2"/*.dbg
}

# A template with the version, the release date and the architecture filled in.
fill() { sed -e "s|@VERSION@|$version|g" -e "s|@DATE@|$released|g" -e "s|@ARCH@|${2:-}|g" "$1"; }

# A zip of FOLDER (inside $work) keeping the files' permission bits, with python's zip module.
zip_folder() { (cd "$work" && rm -f "$2" && python3 -m zipfile -c "$2" "$1"); }

linux_package() {
  local name="catquiz-$version-$1"
  local dir="$work/$name"
  # Linux: the whole game compiled to native code (NativeAOT, linked with gcc), which starts sooner than an empty
  # window; NativeAOT compiles only for the system it runs on, so Windows and macOS stay ReadyToRun.
  # A trim or AOT warning fails the package: it names a path the native game would be missing.
  publish "$1" "$dir" -p:PublishAot=true -p:CppCompilerAndLinker=gcc -p:TreatWarningsAsErrors=true
  settings "$dir/assets" "$1"
  install -Dm644 "$here/linux/$id.desktop" "$dir/share/applications/$id.desktop"
  mkdir -p "$dir/share/metainfo"
  fill "$here/linux/$id.metainfo.xml" > "$dir/share/metainfo/$id.metainfo.xml"
  for size in 16 24 32 48 64 128 256 512; do
    install -Dm644 "assets/app-icon/catquiz-$size.png" "$dir/share/icons/hicolor/${size}x${size}/apps/$id.png"
  done
  install -m755 "$here/linux/install.sh" "$here/linux/uninstall.sh" "$dir/"
  tar -C "$work" --owner=0 --group=0 -czf "$out/$name.tar.gz" "$name"
  echo "$out/$name.tar.gz"
  settings "$dir/assets" linux-deb
  "$here/linux/deb/make-deb.sh" "$dir" "$version" "$released" "$out/catquiz_${version}_$(dpkg --print-architecture).deb"
  echo "$out/catquiz_${version}_$(dpkg --print-architecture).deb"
}

windows_package() {
  local name="CatQuiz-$version-$1"
  local dir="$work/$name"
  publish "$1" "$dir"
  settings "$dir/assets" "$1"
  "$here/windows/installer/make-installer.sh" "$dir" "$version" "$out/CatQuiz-$version-setup.exe"
  echo "$out/CatQuiz-$version-setup.exe"
  for script in register-links.cmd unregister-links.cmd; do
    sed 's/$/\r/' "$here/windows/$script" > "$dir/$script"
  done
  fill "$here/windows/README.txt" | sed 's/$/\r/' > "$dir/README.txt"
  zip_folder "$name" "$out/$name.zip"
  echo "$out/$name.zip"
}

macos_package() {
  local name="CatQuiz-$version-$1"
  local app="$work/$name/CatQuiz.app/Contents"
  publish "$1" "$app/MacOS"
  mkdir -p "$app/Resources"
  mv "$app/MacOS/assets" "$app/Resources/assets"
  settings "$app/Resources/assets" "$1"
  cp assets/app-icon/CatQuiz.icns "$app/Resources/"
  fill "$here/macos/Info.plist" > "$app/Info.plist"
  printf 'APPL????' > "$app/PkgInfo"
  fill "$here/macos/README.txt" "${1#osx-}" > "$work/$name/README.txt"
  zip_folder "$name" "$out/$name.zip"
  echo "$out/$name.zip"
}

# The software centres' screenshots, which the AppStream metadata names at the publisher's site: uploaded there
# beside the packages.
mkdir -p "$out/screenshots"
cp "$here"/linux/screenshots/*.png "$out/screenshots/"

for rid in "${rids[@]}"; do
  case "$rid" in
    linux-*) linux_package "$rid" ;;
    win-*) windows_package "$rid" ;;
    osx-*) macos_package "$rid" ;;
    *) echo "package.sh: no package for \"$rid\" (linux-x64, win-x64, osx-arm64, osx-x64)" >&2; exit 2 ;;
  esac
done
