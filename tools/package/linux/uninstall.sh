#!/bin/sh
# Removes what install.sh put in place for the current user. The player's data and settings stay where they are
# (${XDG_DATA_HOME:-~/.local/share}/catquiz); delete that folder too for a clean slate.
set -eu
id=com.catquiz.CatQuiz
prog="${CATQUIZ_PROGRAM_DIR:-$HOME/.local/lib/catquiz}"
share="${XDG_DATA_HOME:-$HOME/.local/share}"
config="${XDG_CONFIG_HOME:-$HOME/.config}"

[ "$(readlink "$HOME/.local/bin/catquiz" 2>/dev/null)" = "$prog/CatQuiz" ] && rm -f "$HOME/.local/bin/catquiz"
rm -f "$share/applications/$id.desktop" "$share/metainfo/$id.metainfo.xml"
rm -f "$share"/icons/hicolor/*/apps/$id.png
[ -f "$config/mimeapps.list" ] && sed -i "/^x-scheme-handler\/catquiz=$id.desktop/d" "$config/mimeapps.list"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$share/applications" || true
command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$share/icons/hicolor" || true
if [ -x "$prog/CatQuiz" ]; then rm -rf "$prog"; fi
echo "CatQuiz is uninstalled; your progress is kept in $share/catquiz."
