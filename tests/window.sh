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

# Says which step of a check failed, and how the game's log ended, so that a failure far away can be read.
fails() {
  echo "  at: $1; the log ends:"
  tail -n 12 "$scratch/log" | cut -c 1-200 | sed 's/^/    /'
  return 1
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

start_victim() {
  : >"$scratch/log"
  ./run.sh --data "$scratch/killed" --size 270x480 --debug >"$scratch/log" 2>&1 &
  game=$!
}

kill_victim() {
  kill -KILL "$game" && { wait "$game" 2>/dev/null; game=; }
}

# With a key, presses it for as long as it waits.
logs() {
  for _ in $(seq 600); do
    ! grep -qF "$1" "$scratch/log" || return 0
    kill -0 "$game" 2>/dev/null || return 1
    [ $# = 1 ] || xdotool search --name '^Pelko$' windowfocus key "$2" 2>/dev/null
    sleep 0.1
  done
  return 1
}

kill_at_random() {
  for _ in $(seq "$1"); do
    rm -f "$scratch/killed/lock"
    start_victim
    until [ -e "$scratch/killed/lock" ] || ! kill -0 "$game" 2>/dev/null; do sleep 0.02; done
    sleep "$((RANDOM % 3)).$((RANDOM % 10))"
    kill_victim && logged_no_error || return 1
  done
}

# Return takes a new player through the terms and the language. At home it would press Play, so Escape closes the welcome
# and the tutorial there. The last start gets no key: it would stop at the terms or the language if they had been forgotten.
survives_kills() {
  local home='HomeScreenView - OnLoadingComplete()' rounds=${PELKO_ROUNDS:-1} device
  RANDOM=${PELKO_SEED:-1}
  kill_at_random 1 || { fails "a kill at random"; return; }
  start_victim
  logs 'TrackPageview() Screen_Home' Return && logs "$home" Escape && kill_victim || { fails 'the first home screen'; return; }
  device=$(cat "$scratch/killed/device/id")
  kill_at_random $((2 * ${rounds#*-})) || { fails "a kill at random"; return; }
  start_victim
  logs "$home" && kill_victim && logged_no_error && [ "$(cat "$scratch/killed/device/id")" = "$device" ] \
    && grep -q 'stored userId=1$' "$scratch/log" && grep -q '"token":5' "$scratch/log" || fails "the last start"
}

# The player's own tokens, as the last account answer in the log gives them.
tokens() {
  grep -o '"credits":{"token":[0-9]*' "$scratch/log" | tail -n 1 | grep -o '[0-9]*$'
}

press() {
  xdotool search --name '^Pelko$' windowfocus "$@" 2>/dev/null
}

# A tip can come up as home finishes: it lends Enter to the button it points at and keeps clicks from the others. Close it
# before pressing anything. Once one is closed, home holds the rest for this visit.
close_tip() {
  local shown=
  sleep 1.5
  grep -qF 'CanBeDisplayed() - return true' "$scratch/log" || return 0
  for _ in $(seq 40); do
    ! grep -qE 'TrackEvent\(\) Tuto/[A-Za-z0-9_]+/(Close|Click)' "$scratch/log" || return 0
    if grep -qE 'TrackEvent\(\) Tuto/[A-Za-z0-9_]+/Show' "$scratch/log"; then
      shown=1
      press key Escape
    fi
    sleep 0.5
  done
  [ -z "$shown" ]
}

# Killed at random in a show, then in a race, and so on. Each start finds the nickname that the first show asked for, and the
# tokens as the last start left them, less the one that a show costs once it has begun.
survives_kills_in_play() {
  local home='HomeScreenView - OnLoadingComplete()' rounds=${PELKO_ROUNDS:-1} n kills before= now
  local marks=('Screen_Game' 'StartRound()' 'StartQuestion()' 'EndQuestion()')
  kills=$((2 * ${rounds#*-}))
  for n in $(seq 0 "$kills"); do
    start_victim
    logs "$home" || { fails "home, start $n"; return; }
    now=$(tokens)
    [ -z "$before" ] || { grep -q 'stored userId=1$' "$scratch/log" && ((now <= before && now >= before - 1)); } || { fails "tokens $before, then $now"; return; }
    ((n < kills)) || break
    before=$now
    # A show once the tokens have run out would stop at the shop.
    close_tip || { fails "closing the tip, start $n"; return; }
    if ((n % 2 == 0 && now > 0)); then
      if ((n == 0)); then
        logs 'TrackPageview() Popup_enter_pseudo' Return && press type --delay 50 Kilo && press key Return || { fails 'the nickname'; return; }
      fi
      logs 'TrackPageview() Screen_Game' Return && logs "${marks[RANDOM % 4]}" || { fails "a show, start $n"; return; }
    else
      # The race button, in the bottom right corner of a 270 x 480 window.
      for _ in $(seq 100); do
        ! grep -qF 'TrackPageview() Screen_Race' "$scratch/log" || break
        press mousemove --window %1 226 420 click 1
        sleep 0.1
      done
      logs 'TrackPageview() Screen_Race' || { fails "a race, start $n"; return; }
    fi
    sleep "$((RANDOM % 4)).$((RANDOM % 10))"
    kill_victim && logged_no_error || return 1
  done
  kill_victim && grep -q '"pseudo":"Kilo"' "$scratch/log" || fails "the nickname, at the last start"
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
check "a killed game starts again with its account, settings and credits" survives_kills
check "a game killed in a show or a race starts again with its nickname and credits" survives_kills_in_play
exit $status
