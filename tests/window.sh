#!/usr/bin/env bash
# Tries the real window, as ./run.sh starts it, on the current display. Prints one "ok" or "FAILED" line for each check.
set -u
cd "$(dirname "$0")/.."
scratch=$(mktemp -d)
game=
trap '[ -z "$game" ] || kill -KILL "$game" 2>/dev/null; rm -rf "$scratch"' EXIT
status=0

check() {
  local name=$1
  shift
  if "$@"; then echo "ok $name"; else echo "FAILED $name"; status=1; fi
}

refuses() {
  local expected=$1 said
  shift
  said=$("$@" 2>&1) && return 1
  [[ $said == *"$expected"* && $said != *$'\n'* ]] || { echo "$said"; return 1; }
}

# A blank or flat window has a handful of colours; a drawn screen has thousands.
draws() {
  local window
  for _ in $(seq 120); do
    kill -0 "$game" 2>/dev/null || return 1
    window=$(xdotool search --name '^Pelko$' 2>/dev/null | head -n 1)
    [ -z "$window" ] || [ "$(xwd -silent -id "$window" | od -An -v -tx4 -w4 | sort -u | wc -l)" -lt 5000 ] || return 0
    sleep 0.5
  done
  return 1
}

leaves_cleanly() {
  kill -TERM "$game" && wait "$game" && game= && [ -s "$scratch/data/preferences.json" ]
}

logged_no_error() {
  ! grep -E '^\[(MissingContent|Assertion|Error|Exception)\]|Unhandled' "$scratch/log"
}

check "the game builds and tells its version" ./run.sh --version
check "an unknown option is refused" refuses "--help" ./run.sh --nonsense
check "an unwritable data directory is refused" refuses "cannot be written" ./run.sh --data /dev/null/data
check "no display is reported" refuses "needs a display" env -u DISPLAY ./run.sh --data "$scratch/blind"
check "an old OpenGL is reported" refuses "OpenGL 3.3" env MESA_GL_VERSION_OVERRIDE=2.1 ./run.sh --data "$scratch/old"

./run.sh --data "$scratch/data" --size 540x960 >"$scratch/log" 2>&1 &
game=$!
check "the window draws" draws
check "a data directory in use is refused" refuses "in use" ./run.sh --data "$scratch/data"
check "SIGTERM saves and leaves" leaves_cleanly
check "nothing was logged as an error" logged_no_error
exit $status
