#!/usr/bin/env bash
# Installs what is missing, builds, checks the format and runs every test.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
source "$root/tools/common.sh"
cd "$root"

install_missing "${runtime_packages[@]}" "${test_packages[@]}"
dotnet tool restore >/dev/null
dotnet build --verbosity quiet
dotnet csharpier check .
luacheck --quiet .

log=artifacts/test.log
status=0
dotnet test --no-build --blame-hang-timeout 10m --blame-hang-dump-type none \
  --results-directory artifacts/test-results 2>&1 | tee "$log" || status=$?
dotnet run --no-build --project tests/Tarvek.Scenarios | tee --append "$log" || status=$?

# A test host that crashed takes its remaining tests with it, so it counts as one failure more.
awk -F'[:,] +' '
  /^(Passed|Failed)! / { failed += $2; passed += $4 }
  /^Test Run Aborted/ { failed += 1 }
  END { printf "%d passed, %d failed\n", passed, failed }' "$log"
exit "$status"
