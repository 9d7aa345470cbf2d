#!/usr/bin/env bash
# Runs every test project and ends with one line of totals and the wall time: "N passed, N failed in M s".
# The time is there to watch the suite grow; it never fails the run.
set -uo pipefail
cd "$(dirname "$0")/.."
start=$(date +%s)
results=$(mktemp -d)
trap 'rm -rf "$results"' EXIT
dotnet test FifthNight.slnx "$@" --logger "trx" --results-directory "$results"
status=$?
passed=0
failed=0
for f in "$results"/*.trx; do
  [ -e "$f" ] || continue
  counters=$(grep -o '<Counters [^>]*>' "$f")
  p=$(sed -n 's/.* passed="\([0-9]*\)".*/\1/p' <<<"$counters")
  n=$(sed -n 's/.* failed="\([0-9]*\)".*/\1/p' <<<"$counters")
  passed=$((passed + ${p:-0}))
  failed=$((failed + ${n:-0}))
done
if [ "$status" -ne 0 ] && [ "$failed" -eq 0 ]; then
  failed=1
fi
echo "$passed passed, $failed failed in $(($(date +%s) - start)) s"
exit "$status"
