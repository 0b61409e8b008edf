#!/usr/bin/env bash
# Checks the formatting and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
dotnet build -c Release
dotnet format whitespace --folder --verify-no-changes --exclude artifacts
dotnet test -c Release --no-build
