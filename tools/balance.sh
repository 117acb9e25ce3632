#!/usr/bin/env bash
# Measures the figures of docs/balance.md. Usage: tools/balance.sh [SEEDS] [PROCESSES]
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build tools/Arenix.Playtest -c Release -v quiet >&2

sweeps() {
  printf 'campaigns --player %s\n' bot novice
  printf 'battles --mode mission --mission %s\n' {1..12} '1 --player '{novice,idle} '6 --player idle' '12 --gear starting'
  printf 'battles --mode pvp --mission %s\n' 1 4 8 12
  printf 'battles --mode friendly --mission %s\n' 1 6 12
}

sweeps | xargs -L 1 -P "${2:-4}" bash -c '
  report=$(dotnet artifacts/bin/Arenix.Playtest/release/Arenix.Playtest.dll "$@" --seeds "$0"); status=$?
  printf "%s\n%s\n" "$*" "$report"
  exit $status' "${1:-20}"
