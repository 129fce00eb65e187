#!/usr/bin/env bash
# Makes the Windows installer with NSIS (apt-get install nsis) from the published game in DIR:
#   make-installer.sh DIR VERSION SETUP.exe
# The uninstaller removes exactly the files installed (never a folder's other contents, should the player have
# chosen a folder that holds more).
set -euo pipefail
dir=$1 version=$2 setup=$3
here=$(cd "$(dirname "$0")" && pwd)
root=$(cd "$here/../../../.." && pwd)
command -v makensis >/dev/null || { echo "make-installer.sh: makensis is missing (apt-get install nsis)" >&2; exit 1; }
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# NSIS lines removing each installed file, then each folder deepest first; $ is written $$ in NSIS strings.
nsis_path() { sed -e 's/\$/$$/g' -e 's|/|\\|g'; }
{
  (cd "$dir" && find . -type f -printf '%P\n' | LC_ALL=C sort) | nsis_path | sed 's/.*/  Delete "$INSTDIR\\&"/'
  (cd "$dir" && find . -mindepth 1 -type d -printf '%P\n' | LC_ALL=C sort -r) | nsis_path | sed 's/.*/  RMDir "$INSTDIR\\&"/'
} > "$work/files.nsh"

numbers=${version%%[-+]*}
makensis -V2 -NOCD -DVERSION="$version" -DVERSION4="$numbers$(printf '.0%.0s' $(seq $((3 - $(tr -cd . <<<"$numbers" | wc -c)))))" \
  -DSOURCE="$dir" -DFILES="$work/files.nsh" -DSIZE="$(du -sk "$dir" | cut -f1)" -DICON="$root/assets/app-icon/catquiz.ico" \
  -DOUTFILE="$setup" "$here/catquiz.nsi" >&2
