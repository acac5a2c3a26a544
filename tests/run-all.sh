#!/usr/bin/env bash
# Builds once, runs every test project, and closes with one "N passed, N failed" line.
# The window tests need xvfb-run; without it they report themselves skipped.
# The ladder's store tests need PostgreSQL and Redis: the ConnectionStrings__Postgres and
# ConnectionStrings__Redis settings when given, else tools/ladder-services.sh starts a local pair
# (and stops it afterwards if it was not running before).
set -uo pipefail
cd "$(dirname "$0")/.."
dotnet build Korvath.slnx -c Release --nologo -v quiet || exit 1
log=$(mktemp)
status=0
# The settings are not exported: the server's own tests read their configuration from the
# environment. The store tests ask the (idempotent) script for them.
if [ -z "${ConnectionStrings__Postgres:-}" ] || [ -z "${ConnectionStrings__Redis:-}" ]; then
  if ! tools/ladder-services.sh status 2>/dev/null; then
    trap 'tools/ladder-services.sh stop' EXIT
  fi
  tools/ladder-services.sh start >/dev/null \
    || echo "PostgreSQL and Redis could not be started; the ladder's store tests will say why."
fi
for project in tests/Korvath.Engine.Tests tests/Korvath.Cloud.Tests tests/Korvath.Game.Tests tests/Korvath.Desktop.Tests tests/Korvath.Ladder.Tests; do
  dotnet test "$project" -c Release --no-build --nologo 2>&1 | tee -a "$log" || status=1
done
# The crash loop: a career killed at random moments; every saved file must parse and no fight be half settled.
kills=${KORVATH_CRASH_KILLS:-200}
if dotnet tools/CrashLoop/bin/Release/net10.0/CrashLoop.dll --game src/Korvath.Desktop/bin/Release/net10.0/korvath.dll --kills "$kills" 2>&1 | tee -a "$log"; then
  echo "Passed:     1 (crash loop)" >> "$log"
else
  echo "Failed:     1 (crash loop)" >> "$log"
  status=1
fi
passed=$(grep -Eo 'Passed: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
failed=$(grep -Eo 'Failed: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
skipped=$(grep -Eo 'Skipped: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
rm -f "$log"
echo "${passed:-0} passed, ${failed:-0} failed, ${skipped:-0} skipped"
[ "${passed:-0}" -gt 0 ] || status=1
exit $status
