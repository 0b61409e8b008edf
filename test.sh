#!/usr/bin/env bash
# Installs what the tests need, builds, checks the formatting and runs every test. Arguments go to `dotnet test`.
set -uo pipefail
cd "$(dirname "$0")" || exit 1
export DOTNET_NOLOGO=1

results=artifacts/test-results
passed=0
failed=0

# The window tests need a virtual screen, a window manager, xdotool and xwininfo, software GL, and gio to start the game
# as a desktop does. The tests that text fits its paper need the game's own typefaces, which npm fetches.
install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in xvfb openbox xdotool x11-utils libglib2.0-bin libgl1 libegl1 libgl1-mesa-dri libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  command -v npm >/dev/null || [ -d fonts/node_modules ] || missing+=(npm)
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}"
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

fail() {
  echo "FAILED: $1"
  failed=$((failed + 1))
}

counted() {
  sed -n "s/.*<Counters.* $1=\"\([0-9]*\)\".*/\1/p" "$results/tests.trx" 2>/dev/null | grep . || echo 0
}

run_tests() {
  rm -rf "$results"
  [ "$(uname)" = Linux ] || set -- --filter 'Needs!=Linux' "$@"
  dotnet test tests -c Release --no-build --results-directory "$results" --logger 'trx;LogFileName=tests.trx' "$@"
  local status=$?
  passed=$(counted passed)
  failed=$((failed + $(counted failed)))

  # A test host that crashes counts no failure.
  if [ "$(counted failed)" = 0 ] && { [ $status != 0 ] || [ "$passed" = 0 ]; }; then
    fail "the tests did not run to their end"
  fi
}

install_missing || fail "the tests' packages could not be installed"
dotnet format --verify-no-changes || fail "formatting, style or analysers; most of it is mended by: dotnet format"
if dotnet build -c Release -v quiet; then
  run_tests "$@"
else
  fail "the build"
fi

echo "$passed passed, $failed failed"
[ "$failed" = 0 ]
