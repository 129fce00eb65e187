#!/bin/sh
# Installs CatQuiz for the current user, in the XDG places: the program in ~/.local/lib/catquiz, the command
# ~/.local/bin/catquiz, the menu entry (which also opens catquiz:// links), the icons and the AppStream metadata
# under ${XDG_DATA_HOME:-~/.local/share}. Run it from the unpacked folder; ./uninstall.sh takes it all away again.
# The player's own data (~/.local/share/catquiz) is neither touched here nor by the uninstall.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
id=com.catquiz.CatQuiz
prog="${CATQUIZ_PROGRAM_DIR:-$HOME/.local/lib/catquiz}"
bin="$HOME/.local/bin"
share="${XDG_DATA_HOME:-$HOME/.local/share}"

# PROGRAM as a desktop entry's Exec line wants it: left bare when it can be, else quoted with ", `, $ and \ escaped
# inside the quotes (a bare path is also what xdg-open reads outside GNOME and KDE); then, as in any value, % doubled
# and backslash, tab, newline and carriage return written as escapes.
desktop_exec() {
  case "$1" in
    *[[:space:]\"\'\\\>\<~\|\&\;\$\*\?\#\(\)\`]*) set -- "\"$(printf '%s' "$1" | sed 's/[\\"`$]/\\&/g')\"" ;;
  esac
  printf '%s' "$1" | sed -e ':a' -e '$!N' -e '$!ba' -e 's/%/%%/g' -e 's/\\/\\\\/g' -e 's/\t/\\t/g' -e 's/\r/\\r/g' -e 's/\n/\\n/g'
}

[ -x "$here/CatQuiz" ] || { echo "install.sh: run me from the unpacked CatQuiz folder (CatQuiz is missing here)" >&2; exit 1; }
if [ "$here" != "$prog" ]; then
  rm -rf "$prog"
  mkdir -p "$prog"
  cp -a "$here/." "$prog/"
  rm -rf "$prog/share" "$prog/install.sh"
fi

mkdir -p "$bin" "$share/applications" "$share/metainfo"
ln -sf "$prog/CatQuiz" "$bin/catquiz"
exec_value=$(desktop_exec "$prog/CatQuiz")
while IFS= read -r line; do
  case "$line" in
    Exec=*) printf 'Exec=%s %%u\n' "$exec_value" ;;
    *) printf '%s\n' "$line" ;;
  esac
done < "$here/share/applications/$id.desktop" > "$share/applications/$id.desktop"
for icon in "$here"/share/icons/hicolor/*/apps/$id.png; do
  size=$(basename "$(dirname "$(dirname "$icon")")")
  mkdir -p "$share/icons/hicolor/$size/apps"
  cp "$icon" "$share/icons/hicolor/$size/apps/$id.png"
done
cp "$here/share/metainfo/$id.metainfo.xml" "$share/metainfo/"

# Let the desktop know: the menu, the catquiz:// handler, the icon theme (each only where the tool is there).
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$share/applications" || true
command -v xdg-mime >/dev/null 2>&1 && xdg-mime default "$id.desktop" x-scheme-handler/catquiz || true
command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$share/icons/hicolor" || true

echo "CatQuiz is installed: the program in $prog, the command $bin/catquiz, the menu entry $id."
case ":$PATH:" in *":$bin:"*) ;; *) echo "($bin is not on your PATH; the menu entry works without it.)" ;; esac
