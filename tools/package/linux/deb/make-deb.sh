#!/usr/bin/env bash
# Makes the Debian package with dpkg-deb from the Linux package's folder (the published game, and share/ with the
# menu entry, icons and AppStream metadata):
#   make-deb.sh DIR VERSION DATE DEB
# The game goes to /usr/lib/catquiz, the command catquiz to /usr/games (where Debian keeps games) and /usr/bin
# (which every session's PATH has, so the menu entry's "Exec=catquiz" always resolves), the rest under /usr/share. The dependencies are
# what dpkg-shlibdeps (dpkg-dev) reads from the programs, and what the runtime and SDL load by name (ICU, OpenSSL,
# GL, X11). The menu, the catquiz:// handler and the icon cache are refreshed by the triggers of desktop-file-utils
# and the icon theme: the package needs no scripts of its own.
set -euo pipefail
dir=$1 version=$2 date=$3 deb=$4
here=$(cd "$(dirname "$0")" && pwd)
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
root="$work/catquiz"
lib="$root/usr/lib/catquiz"
doc="$root/usr/share/doc/catquiz"
mkdir -p "$lib" "$root/usr/bin" "$root/usr/games" "$doc" "$root/usr/share/man/man6" "$root/DEBIAN"

cp -a "$dir/." "$lib/"
rm -rf "$lib/share" "$lib/install.sh" "$lib/uninstall.sh"
cp -a "$dir/share/." "$root/usr/share/"
ln -s ../lib/catquiz/CatQuiz "$root/usr/bin/catquiz"
ln -s ../lib/catquiz/CatQuiz "$root/usr/games/catquiz"

# What files are: folders and programs 755, everything else (the runtime's libraries too) 644; the programs and
# libraries without the symbols that only a debugger reads.
elves=()
while IFS= read -r -d '' file; do
  if [ "$(head -c4 "$file" | od -An -tx1 | tr -d ' ')" = 7f454c46 ]; then elves+=("$file"); fi
done < <(find "$lib" -type f -print0)
find "$root" -type d -exec chmod 755 {} +
find "$root" -type f -exec chmod 644 {} +
for elf in "${elves[@]}"; do
  strip --strip-unneeded --remove-section=.comment --remove-section=.note "$elf"
  case "$elf" in *.so | *.so.*) ;; *) chmod 755 "$elf" ;; esac
done

cp "$here/copyright" "$doc/copyright"
printf 'catquiz (%s) unstable; urgency=medium\n\n  * CatQuiz %s.\n\n -- CatQuiz Studio <support@catquiz.example>  %s\n' \
  "$version" "$version" "$(date -u -d "$date 12:00" -R)" | gzip -9n > "$doc/changelog.gz"
"$here/manual.sh" "$lib/CatQuiz" "$version" "$date" | gzip -9n > "$root/usr/share/man/man6/catquiz.6.gz"

# The libraries the programs link to, as Debian names them.
mkdir -p "$work/shlibs/debian"
printf 'Source: catquiz\n\nPackage: catquiz\nArchitecture: any\n' > "$work/shlibs/debian/control"
shlibs=$(cd "$work/shlibs" && dpkg-shlibdeps -O -l"$lib" "${elves[@]}" 2>/dev/null | sed -n 's/^shlibs:Depends=//p')
[ -n "$shlibs" ] || { echo "make-deb.sh: dpkg-shlibdeps found no libraries" >&2; exit 1; }
loaded="libicu78 | libicu77 | libicu76 | libicu75 | libicu74 | libicu73 | libicu72 | libicu71 | libicu70, libssl3t64 | libssl3, libgl1, libx11-6, libxext6"

sed -e "s|@VERSION@|$version|" -e "s|@ARCH@|$(dpkg --print-architecture)|" -e "s|@SIZE@|$(du -sk --exclude=DEBIAN "$root" | cut -f1)|" \
  -e "s/@DEPENDS@/$shlibs, $loaded/" "$here/control" > "$root/DEBIAN/control"
(cd "$root" && find usr -type f -print0 | sort -z | xargs -0 md5sum) > "$root/DEBIAN/md5sums"
chmod 644 "$root/DEBIAN/control" "$root/DEBIAN/md5sums"
dpkg-deb --root-owner-group -Zxz --build "$root" "$deb" >/dev/null
