#!/usr/bin/env bash
# Produces the Simplified->Traditional character table as text (one "simplified<TAB>candidates" per line)
# from the Debian OpenCC packages, without installing them: the packages are downloaded and unpacked
# into a scratch folder, and OpenCC's own dictionary tool turns the binary table into text.
# Usage: fetch_stcharacters.sh OUT.txt
set -euo pipefail
out=$(realpath -m "${1:?usage: fetch_stcharacters.sh OUT.txt}")
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
cd "$work"
apt-get download libopencc1.1 opencc libmarisa0 >/dev/null
for deb in *.deb; do dpkg-deb -x "$deb" root; done
LD_LIBRARY_PATH="$work/root/usr/lib/x86_64-linux-gnu" "$work/root/usr/bin/opencc_dict" \
    -i "$work/root/usr/share/opencc/STCharacters.ocd2" -o "$out" -f ocd2 -t text
echo "wrote $out"
