#!/usr/bin/env bash
# Checks the packages package.sh made (in out/packages, or the folder given): the Linux tarball is unpacked, its
# desktop entry and AppStream metadata validated (where desktop-file-validate and appstreamcli are installed), its
# program started once with a bare environment to its first frame (needs a display: run under xvfb-run) and played
# through a short walk (tools/play/walk.sh; CATQUIZ_WALK_OUT keeps its shots), and its install.sh and uninstall.sh
# run into a scratch home; the Windows and macOS packages get their layout checked.
set -euo pipefail
cd "$(dirname "$0")/../.."
here=tools/package
out=${1:-out/packages}
id=com.catquiz.CatQuiz
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
fail() { echo "package check: $*" >&2; exit 1; }

# xdg-open catquiz://x/y for the user HOME with no desktop environment (xdg-open's generic path reads the menu entry
# itself), with the VARIABLE=VALUE settings given after DATA: the game it starts must receive the link (its log, in
# DATA, says so). The game is stopped after.
opens_link() {
  local log="$2/catquiz.log" home=$1
  shift 2
  command -v xdg-open >/dev/null || fail "xdg-open is missing (apt-get install xdg-utils)"
  env -i PATH=/usr/bin:/bin HOME="$home" DISPLAY="${DISPLAY:-}" XAUTHORITY="${XAUTHORITY:-}" LIBGL_ALWAYS_SOFTWARE=1 CI=1 \
    "$@" setsid xdg-open catquiz://x/y >"$scratch/xdg-open.log" 2>&1 &
  local opener=$! tries=0
  until grep -q 'Received dynamic link catquiz://x/y' "$log" 2>/dev/null; do
    tries=$((tries + 1))
    if [ $tries -gt 600 ] || ! kill -0 $opener 2>/dev/null; then
      kill -- -$opener 2>/dev/null || true
      cat "$scratch/xdg-open.log" "$log" >&2 2>/dev/null || true
      fail "xdg-open catquiz://x/y did not hand the link to the game"
    fi
    sleep 0.1
  done
  kill -- -$opener 2>/dev/null || true
  wait $opener 2>/dev/null || true
  echo "xdg-open catquiz://x/y reached the game"
}

for tarball in "$out"/catquiz-*-linux-x64.tar.gz; do
  [ -e "$tarball" ] || fail "no Linux package in $out"
  tar -xzf "$tarball" -C "$scratch"
  dir=$(echo "$scratch"/catquiz-*-linux-x64)
  for needed in CatQuiz install.sh uninstall.sh libSDL2-2.0.so.0 libopenal.so libe_sqlite3.so assets/game.json \
      share/applications/$id.desktop share/metainfo/$id.metainfo.xml; do
    [ -e "$dir/$needed" ] || fail "$needed is missing from $tarball"
  done
  for size in 16 24 32 48 64 128 256 512; do
    icon="$dir/share/icons/hicolor/${size}x${size}/apps/$id.png"
    [ "$(od -An -tx1 -N8 "$icon" | tr -d ' ')" = 89504e470d0a1a0a ] || fail "the ${size}px icon is not a PNG"
  done
  ! find "$dir" -name 'CatQuiz.MakePassFile*' -o -name '*.pdb' | grep -q . || fail "$tarball holds build leftovers"
  grep -q '"Platform": "linux-x64"' "$dir/assets/game.json" || fail "the tarball's settings do not name the platform linux-x64"
  grep -q '^MimeType=.*x-scheme-handler/catquiz;' "$dir/share/applications/$id.desktop" || fail "the desktop entry does not take catquiz:// links"
  if command -v desktop-file-validate >/dev/null; then desktop-file-validate "$dir/share/applications/$id.desktop"; fi
  if command -v appstreamcli >/dev/null; then appstreamcli validate --no-net --no-color "$dir/share/metainfo/$id.metainfo.xml" >/dev/null; fi
  python3 "$here/check_screenshots.py" "$dir/share/metainfo/$id.metainfo.xml" "$out/screenshots"

  # The unpacked program with nothing from this environment but the display: its first frame, then it quits.
  first=$(env -i PATH=/usr/bin:/bin DISPLAY="${DISPLAY:-}" XAUTHORITY="${XAUTHORITY:-}" LIBGL_ALWAYS_SOFTWARE=1 CI=1 \
    "$dir/CatQuiz" --data-dir "$scratch/data" --exit-after-first-frame 2>"$scratch/first-frame.log") ||
    { cat "$scratch/first-frame.log" >&2; fail "the packaged game did not start"; }
  echo "$tarball: $first"

  # The packaged program played: a path the native build lost fails here (tools/play/walk.sh).
  tools/play/walk.sh "$dir/CatQuiz" "${CATQUIZ_WALK_OUT:-$scratch/walk}" || fail "the walk through the packaged game failed"

  # install.sh and uninstall.sh for a made-up user.
  home="$scratch/home"
  env -i PATH=/usr/bin:/bin HOME="$home" sh "$dir/install.sh" >/dev/null
  for installed in .local/bin/catquiz .local/lib/catquiz/CatQuiz .local/share/applications/$id.desktop \
      .local/share/icons/hicolor/256x256/apps/$id.png .local/share/metainfo/$id.metainfo.xml; do
    [ -e "$home/$installed" ] || fail "install.sh did not make ~/$installed"
  done
  "$home/.local/bin/catquiz" --version >/dev/null || fail "the installed command does not run"
  grep -qx "Exec=$home/.local/lib/catquiz/CatQuiz %u" "$home/.local/share/applications/$id.desktop" ||
    fail "install.sh wrote the Exec line $(grep '^Exec=' "$home/.local/share/applications/$id.desktop")"
  opens_link "$home" "$home/.local/share/catquiz"
  env -i PATH=/usr/bin:/bin HOME="$home" sh "$home/.local/lib/catquiz/uninstall.sh" >/dev/null
  # What the game kept of the link's start is the player's and stays; the handler line goes from mimeapps.list.
  left=$(find "$home" -type f ! -name "*.cache" ! -path "$home/.local/share/catquiz/*" ! -path "$home/.config/mimeapps.list" |
    sed "s|^$home/||")
  [ -z "$left" ] || fail "uninstall.sh left $left"
  ! grep -q catquiz "$home/.config/mimeapps.list" || fail "uninstall.sh left the catquiz:// handler in mimeapps.list"
  [ -e "$home/.local/share/catquiz/prefs.db" ] || fail "uninstall.sh took the player's data"
done

for deb in "$out"/catquiz_*.deb; do
  [ -e "$deb" ] || fail "no Debian package in $out"
  command -v lintian >/dev/null || fail "lintian is missing (apt-get install lintian)"
  lintian --fail-on error "$deb" >"$scratch/lintian.log" 2>&1 || { cat "$scratch/lintian.log" >&2; fail "lintian finds errors in $deb"; }
  if command -v apt-get >/dev/null; then
    apt-get install -s -qq "$(realpath "$deb")" >"$scratch/apt.log" 2>&1 || { cat "$scratch/apt.log" >&2; fail "$deb cannot be installed here"; }
  fi

  # Installed and removed with dpkg in a scratch root (its dependencies are this system's, not the root's).
  root="$scratch/root"
  mkdir -p "$root/var/lib/dpkg/info" "$root/var/lib/dpkg/updates" "$root/var/lib/dpkg/triggers"
  touch "$root/var/lib/dpkg/status" "$root/var/lib/dpkg/available"
  dpkg --root="$root" --log=/dev/null --force-depends -i "$deb" >/dev/null 2>"$scratch/dpkg.log" ||
    { cat "$scratch/dpkg.log" >&2; fail "dpkg could not install $deb"; }
  for installed in usr/lib/catquiz/CatQuiz usr/lib/catquiz/assets/game.json usr/share/applications/$id.desktop \
      usr/share/icons/hicolor/512x512/apps/$id.png usr/share/metainfo/$id.metainfo.xml usr/share/doc/catquiz/copyright \
      usr/share/man/man6/catquiz.6.gz; do
    [ -e "$root/$installed" ] || fail "$deb does not install /$installed"
  done
  grep -q '"Platform": "linux-deb"' "$root/usr/lib/catquiz/assets/game.json" || fail "the .deb's settings do not name the platform linux-deb"
  for command in usr/bin/catquiz usr/games/catquiz; do
    "$root/$command" --version >/dev/null || fail "/$command does not run"
  done
  grep -qx 'Exec=catquiz %u' "$root/usr/share/applications/$id.desktop" || fail "the .deb's menu entry does not run catquiz"
  # What the desktop-file-utils trigger does on a real install, then a link clicked with no desktop environment.
  update-desktop-database "$root/usr/share/applications"
  mkdir -p "$scratch/deb-home"
  opens_link "$scratch/deb-home" "$scratch/deb-home/.local/share/catquiz" \
    PATH="$root/usr/bin:/usr/bin:/bin" XDG_DATA_DIRS="$root/usr/share"
  rm "$root/usr/share/applications/mimeinfo.cache"
  dpkg --root="$root" --log=/dev/null --purge catquiz >/dev/null 2>"$scratch/dpkg.log" ||
    { cat "$scratch/dpkg.log" >&2; fail "dpkg could not remove catquiz"; }
  left=$(find "$root" -path "$root/var" -prune -o ! -type d -print | sed "s|^$root||")
  [ -z "$left" ] || fail "removing $deb left $left"
  echo "$deb: no lintian error; installed, opened a link and removed in a scratch root"
done

for setup in "$out"/CatQuiz-*-setup.exe; do
  [ -e "$setup" ] || fail "no Windows installer in $out"
  [ "$(head -c2 "$setup")" = MZ ] && grep -qa NullsoftInst "$setup" || fail "$setup is not an NSIS installer"
  # Where 7-Zip is (it reads NSIS installers), the installer must hold the very files of the zip's game.
  if command -v 7zz >/dev/null; then
    zip=$(echo "$out"/CatQuiz-*-win-x64.zip)
    diff <(7zz l -slt "$setup" | sed -n '1,/^----------$/d; s/^Path = //p' | grep -v -e '^\$PLUGINSDIR/' -e '^Uninstall.exe$' | sort) \
      <(python3 -c 'import sys, zipfile; [print(n.split("/", 1)[1]) for n in zipfile.ZipFile(sys.argv[1]).namelist() if not n.endswith("/")]' "$zip" |
        grep -v -e '\.cmd$' -e '^README.txt$' | sort) >"$scratch/setup.diff" ||
      { head -20 "$scratch/setup.diff" >&2; fail "$setup does not hold the game of $zip"; }
  fi
  echo "$setup: an NSIS installer of $(du -m "$setup" | cut -f1) MB"
done

for zip in "$out"/CatQuiz-*-win-*.zip; do [ -e "$zip" ] && python3 "$here/check_layout.py" windows "$zip"; done
for zip in "$out"/CatQuiz-*-osx-*.zip; do [ -e "$zip" ] && python3 "$here/check_layout.py" macos "$zip"; done
echo "packages checked"
