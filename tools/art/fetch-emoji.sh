#!/usr/bin/env bash
# Converts the Fluent Emoji 3D pictures the game uses into PNGs under assets/pictures/<folder>/<name>.png.
#
# Source: the npm package @lobehub/fluent-emoji-3d@1.1.0 (MIT), files package/assets/<codepoints>.webp,
# 256 x 256, <codepoints> being the lowercase hex code points joined by '-'.
#
# Each picture list is a TSV. With a header row, its "name" column and its "codepoints" column (also
# accepted: "codepoint", "emoji", "unicode") are read; without one (the first cell is not "name"), column 1
# is the name and column 2 the code points. A code point cell is either hex ("1f408-200d-2b1b",
# "U+1F431", "1f63a 200d") or the emoji itself. Other columns are ignored. Every listed folder is
# rebuilt from its list, so a picture dropped from a list disappears too; a list that does not exist
# (yet) leaves its folder untouched.
#
# Usage: tools/art/fetch-emoji.sh            (uses the cached tarball, else runs npm pack)
#        EMOJI_TGZ=/path/to/package.tgz tools/art/fetch-emoji.sh
# Needs: npm (only when the tarball is not cached), tar, dwebp (Debian package "webp"), iconv, od.
set -euo pipefail
cd "$(dirname "$0")/../.."

package="@lobehub/fluent-emoji-3d@1.1.0"
out_root=assets/pictures

# folder  list                                 size (px; the source is 256)
# The ~300 quiz pictures are shown one at a time in the picture hint: 192 px keeps them sharp there and
# keeps their texture memory at 42 MB instead of 74 MB.
lists=(
  "cat     tools/art/cat-pictures.tsv           256"
  "person  tools/art/person-pictures.tsv        256"
  "food    tools/art/food-pictures.tsv          256"
  "icon    tools/art/icon-pictures.tsv          256"
  "daily   tools/art/daily-pictures.tsv         256"
  "gift    tools/pictures/gift-pictures.tsv     256"
  "place   tools/pictures/place-pictures.tsv    256"
  "quiz    tools/pictures/quiz-pictures.tsv     192"
)

command -v dwebp >/dev/null || { echo "dwebp missing: apt-get install -y webp" >&2; exit 1; }

cache="${CATQUIZ_ART_CACHE:-${XDG_CACHE_HOME:-$HOME/.cache}/catquiz-art}"
mkdir -p "$cache"
tgz="${EMOJI_TGZ:-$cache/lobehub-fluent-emoji-3d-1.1.0.tgz}"
if [ ! -f "$tgz" ]; then
  (cd "$cache" && npm pack --silent "$package" >/dev/null)
  tgz="$cache/lobehub-fluent-emoji-3d-1.1.0.tgz"
fi
src="$cache/extracted"
if [ ! -d "$src/package/assets" ]; then
  rm -rf "$src" && mkdir -p "$src"
  tar xzf "$tgz" -C "$src"
fi
assets="$src/package/assets"

# Prints the code points of a cell as lowercase hex joined by '-'.
codepoints() {
  local cell="$1"
  if [[ "$cell" =~ ^([Uu]\+)?[0-9A-Fa-f]{2,6}([-_\ ]+([Uu]\+)?[0-9A-Fa-f]{2,6})*$ ]]; then
    echo "$cell" | sed -E 's/[Uu]\+//g; s/[-_ ]+/-/g' | tr 'A-F' 'a-f'
  else
    printf '%s' "$cell" | iconv -f UTF-8 -t UTF-32LE | od -An -v -tx4 \
      | tr -s ' \n' '\n' | sed -E '/^$/d; s/^0+//' | paste -sd-
  fi
}

# Prints the webp file for a code point sequence, trying the usual variation-selector spellings.
find_webp() {
  local seq="$1" bare
  bare=$(echo "$seq" | sed -E 's/-fe0f//g')
  for c in "$seq" "$bare" "$bare-fe0f" "$(echo "$bare" | sed -E 's/^([0-9a-f]+)-/\1-fe0f-/')"; do
    if [ -f "$assets/$c.webp" ]; then echo "$assets/$c.webp"; return 0; fi
  done
  return 1
}

failed=0
for entry in "${lists[@]}"; do
  read -r folder list size <<<"$entry"
  if [ ! -f "$list" ]; then
    echo "skip $folder: $list not present"
    continue
  fi
  header=$(head -n1 "$list" | tr -d '\r')
  name_col=0; cp_col=0; i=0
  IFS=$'\t' read -r -a cols <<<"$header"
  for c in "${cols[@]}"; do
    i=$((i + 1))
    case "${c,,}" in
      name) name_col=$i ;;
      codepoints|codepoint|emoji|unicode) cp_col=$i ;;
    esac
  done
  skip=2
  if [ $name_col -eq 0 ]; then
    name_col=1; cp_col=2; skip=1
  elif [ $cp_col -eq 0 ]; then
    echo "$list: header needs a codepoints column" >&2; failed=1; continue
  fi

  tmp=$(mktemp -d)
  count=0
  while IFS=$'\t' read -r -a row; do
    name="${row[$((name_col - 1))]:-}"; cell="${row[$((cp_col - 1))]:-}"
    name="${name%$'\r'}"; cell="${cell%$'\r'}"
    [[ -z "$name" || "$name" == \#* ]] && continue
    if [[ "$name" == */* || "$name" == .* ]]; then
      echo "$list: bad picture name '$name'" >&2; failed=1; continue
    fi
    if [ -f "$tmp/$name.png" ]; then
      echo "$list: '$name' listed twice" >&2; failed=1; continue
    fi
    seq=$(codepoints "$cell")
    if ! webp=$(find_webp "$seq"); then
      echo "$list: no picture for '$name' ($cell -> $seq)" >&2; failed=1; continue
    fi
    if [ "$size" = 256 ]; then
      dwebp -quiet "$webp" -o "$tmp/$name.png"
    else
      dwebp -quiet -resize "$size" "$size" "$webp" -o "$tmp/$name.png"
    fi
    count=$((count + 1))
  done < <(tail -n +$skip "$list")

  rm -rf "${out_root:?}/$folder"
  mkdir -p "$out_root"
  mv "$tmp" "$out_root/$folder"
  chmod 755 "$out_root/$folder"
  echo "$folder: $count pictures from $list"
done

if [ $failed -ne 0 ]; then
  echo "some pictures could not be made (see above)" >&2
  exit 1
fi
