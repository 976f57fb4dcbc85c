# Sourced by the scripts that measure the real window (startup.sh, playthrough.sh): builds the Release window and
# the benchmarks, writes a late save to $work/late.txt and starts an Xvfb of its own with software rendering and a
# picture cache under $work; every job the script started and $work go when it ends.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
work=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; rm -rf "$work"' EXIT

dotnet build -c Release -v q "$root/src/Quillmoor.Desktop" >/dev/null
dotnet build -c Release -v q "$root/bench/Quillmoor.Bench" >/dev/null
game="$root/src/Quillmoor.Desktop/bin/Release/net10.0/Quillmoor.Desktop"
dotnet "$root/bench/Quillmoor.Bench/bin/Release/net10.0/Quillmoor.Bench.dll" --write-late-save "$work/late.txt"

# Xvfb picks a free display itself and says which, so the run never draws on someone else's.
exec {displayfd}<> <(:)
Xvfb -displayfd "$displayfd" -screen 0 1280x2000x24 -nolisten tcp >/dev/null 2>&1 &
read -r -u "$displayfd" number
export DISPLAY=:$number LIBGL_ALWAYS_SOFTWARE=1 XDG_CACHE_HOME="$work/cache"
