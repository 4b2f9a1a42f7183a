# What the scripts that play the real window share. It starts a virtual display in a new folder, for the program named by $1.
set -euo pipefail
program=$(realpath "$1")
work=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$work"' EXIT
cd "$work"

fail() {
  echo "FAILED: $1" >&2
  cat errors >&2
  exit 1
}

# within SECONDS WHAT COMMAND...: repeats the command until it succeeds.
within() {
  local deadline=$((SECONDS + $1)) what=$2
  shift 2
  until "$@"; do
    ((SECONDS < deadline)) || fail "$what"
    sleep 0.2
  done
  echo "ok: $what"
}

find_window() { window=$(xdotool search --onlyvisible --name '^Tessel$'); }
has_ended() { ! kill -0 "$game" 2>/dev/null; }
shoot() { import -silent -window "$window" -depth 8 "$1"; }
is_colourful() { shoot title.ppm && (($(identify -format %k title.ppm) > 20000)); }
has_left() { shoot now.ppm && (($(compare -metric AE -fuzz 10% -precision 9 "$1" now.ppm null: 2>&1) > 640 * 1136 / 4)); }
has_saved() { grep -qs "$1" data/preferences.json; }
click() { xdotool mousemove --window "$window" "$1" "$2" click 1 2>/dev/null && sleep 0.5; }

# click_until X Y COMMAND...: for "within", since a screen that is still moving in takes no clicks.
click_until() {
  click "$1" "$2"
  "${@:3}"
}

launch() {
  env -u WAYLAND_DISPLAY LANG=en_US.UTF-8 "$program" --data-dir data 2>>errors &
  game=$!
  within 20 "the window opens" find_window
  within 20 "the title shows" is_colourful
}

touch errors
Xvfb -displayfd 3 -screen 0 1280x1280x24 -noreset 3>display 2>/dev/null &
within 20 "the display starts" test -s display
export DISPLAY=":$(cat display)"
