#!/bin/sh
# Regenerates content/fonts/FifthNightKai-Regular.ttf from the LXGW WenKai
# Regular font (Debian/Ubuntu: fonts-lxgw-wenkai). Needs Python fontTools.
# Usage: tools/font/subset.sh [path/to/LXGWWenKai-Regular.ttf]
set -eu
here=$(cd "$(dirname "$0")" && pwd)
root=$(cd "$here/../.." && pwd)
source=${1:-}
if [ -z "$source" ] && command -v dpkg >/dev/null 2>&1; then
    source=$(dpkg -L fonts-lxgw-wenkai 2>/dev/null | grep -m1 '/LXGWWenKai-Regular\.ttf$' || true)
fi
if [ -z "$source" ] || [ ! -f "$source" ]; then
    echo "usage: $0 path/to/LXGWWenKai-Regular.ttf" >&2
    exit 1
fi
python=
for candidate in python3 /usr/bin/python3; do
    if "$candidate" -c "import fontTools" >/dev/null 2>&1; then
        python=$candidate
        break
    fi
done
if [ -z "$python" ]; then
    echo "Python with fontTools not found (install python3-fonttools)" >&2
    exit 1
fi
"$python" "$here/subset.py" "$source" "$root/content/fonts/FifthNightKai-Regular.ttf"
