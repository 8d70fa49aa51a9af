#!/usr/bin/env bash
# Builds Pelko if its sources have changed, then becomes the game. See ./run.sh --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
out=$root/artifacts/game
stamp=$out/.built

command -v dotnet >/dev/null || { echo "Pelko needs the .NET 10 SDK, and dotnet is not on the PATH." >&2; exit 1; }

if [ ! -e "$stamp" ] || [ -n "$(find "$root"/src "$root"/content "$root"/Directory.*.props -newer "$stamp" -print -quit)" ]; then
  echo "Building Pelko..." >&2
  if ! log=$(cd "$root" && dotnet publish src/desktop --configuration Release --output "$out" --nologo --verbosity quiet 2>&1); then
    echo "$log" >&2
    exit 1
  fi
  touch "$stamp"
fi

exec "$out/Pelko.Desktop" "$@"
