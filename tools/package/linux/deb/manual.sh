#!/usr/bin/env bash
# Prints the manual page catquiz(6), its options read from the game's own --help so that the two always agree:
#   manual.sh PROGRAM VERSION DATE
set -euo pipefail
program=$1 version=$2 date=$3
options=$(env -i PATH=/usr/bin:/bin HOME="$(mktemp -d)" "$program" --help | sed -e '1d' -e '/^$/d' \
  -e 's/\\/\\e/g' -e 's/-/\\-/g' -e "s/^/  /")
cat <<PAGE
.TH CATQUIZ 6 "$date" "CatQuiz $version" "Games"
.SH NAME
catquiz \\- Korean word quiz: guess words from their initial consonants
.SH SYNOPSIS
.B catquiz
[\\fIOPTION\\fR...] [\\fIcatquiz://LINK\\fR]
.SH DESCRIPTION
Each problem shows the initial consonants (chosung) of a Korean word and up to three hints.
Type the word on the on\\-screen Hangul keyboard or the physical one, clear the stages of the map in order,
and feed, dress and photograph the neighbourhood cat with what you earn.
A catquiz:// link opens the game; a second start hands its link to the game already running.
.SH OPTIONS
.nf
$options
.fi
.SH FILES
.TP
.I \${XDG_DATA_HOME:\\-~/.local/share}/catquiz
the player's progress, settings and log; removing the package keeps them
PAGE
