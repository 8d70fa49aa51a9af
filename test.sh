#!/usr/bin/env bash
# ./test.sh        builds, checks the formatting, runs the tests and tries the real window
# ./test.sh tour   plays the tests with the real renderer and writes every screen to artifacts/tour/
# ./test.sh bench  measures launch, frames and memory against their targets; run it on a quiet machine
set -euo pipefail
cd "$(dirname "$0")"
tests=artifacts/bin/Pelko.Tests/release/Pelko.Tests.dll

install_system_packages() {
  command -v dpkg >/dev/null || return 0
  local missing=()
  for package in xvfb xauth xdotool x11-apps libgl1 libglx-mesa0 libgl1-mesa-dri libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1; do
    dpkg -s "$package" >/dev/null 2>&1 || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  local as_root=()
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  echo "Installing ${missing[*]}"
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
}

on_virtual_screen() {
  env -u WAYLAND_DISPLAY SDL_AUDIO_DRIVER=dummy xvfb-run --auto-servernum --server-args="-screen 0 1280x1080x24" "$@"
}

# Each test compiles its own copy of the game, which takes longer than running it unless the compiler is told not to optimise.
run_tests=(env DOTNET_JITMinOpts=1 dotnet "$tests" -noLogo -noColor)

check_everything() {
  local report=artifacts/test-report.txt status=0 passed failed
  dotnet format --verify-no-changes --no-restore || status=1
  "${run_tests[@]}" -result-xml artifacts/test-results.xml || status=1
  on_virtual_screen tests/window.sh | tee "$report" || status=1
  passed=$(($(grep -o 'result="Pass"' artifacts/test-results.xml | wc -l || true) + $(grep -c '^ok ' "$report" || true)))
  failed=$(($(grep -o 'result="Fail"' artifacts/test-results.xml | wc -l || true) + $(grep -c '^FAILED ' "$report" || true)))
  # A formatting fault or a crashed runner is a failure too, though no test reports it.
  [ $status = 0 ] || [ "$failed" -gt 0 ] || failed=1
  echo "$passed passed, $failed failed"
  [ "$failed" = 0 ]
}

case "${1:-all}" in
  all | tour | bench) ;;
  *) echo "Usage: ./test.sh [tour|bench]" >&2; exit 2 ;;
esac

install_system_packages
if [ "${1:-}" = bench ]; then
  dotnet publish tests/bench --configuration Release --output artifacts/bench --nologo --verbosity quiet
  on_virtual_screen artifacts/bench/Pelko.Bench
  exit
fi
dotnet build --configuration Release --nologo --verbosity quiet
rm -f artifacts/test-results.xml
case "${1:-all}" in
  all) check_everything ;;
  tour)
    rm -rf artifacts/tour
    PELKO_TOUR=$PWD/artifacts/tour on_virtual_screen "${run_tests[@]}"
    echo "$(find artifacts/tour -name '*.png' | wc -l) pictures are in artifacts/tour/"
    ;;
esac
