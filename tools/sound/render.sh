#!/usr/bin/env bash
# Renders every framework and device sound and the menu music to Ogg Vorbis under content/音乐音效/.
# Needs (Debian/Ubuntu packages): python3, fluidsynth, fluid-soundfont-gm, sox, vorbis-tools.
# The game and its tests only read the committed .ogg files; this is for changing them.
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
root=$(cd "$here/../.." && pwd)
out="$root/content/音乐音效"
font=${SOUND_FONT:-/usr/share/sounds/sf2/FluidR3_GM.sf2}

missing=
for tool in python3:python3 fluidsynth:fluidsynth sox:sox oggenc:vorbis-tools; do
  command -v "${tool%%:*}" >/dev/null || missing="$missing ${tool#*:}"
done
[ -f "$font" ] || missing="$missing fluid-soundfont-gm"
if [ -n "$missing" ]; then
  echo "missing:$missing (apt-get install$missing)" >&2
  exit 1
fi

export PYTHONDONTWRITEBYTECODE=1  # keep the tree clean
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
mkdir -p "$out/AU" "$out/BGM"

# The mixer runs at 48 kHz (AudioClip.SampleRate); rendering at that rate spares it a resample.
synth() {
  fluidsynth -q -ni -C 0 -R 1 -g 0.6 -r 48000 -O s16 -T wav \
    -o synth.reverb.room-size=0.55 -o synth.reverb.damp=0.4 -o synth.reverb.level=0.6 \
    -F "$2" "$font" "$1" >/dev/null
}

# A serial number from the clip's name, not a random one, so an unchanged clip re-renders to the same bytes.
encode() {
  oggenc -Q -q "$3" -s "$(basename "$2" | cksum | cut -d' ' -f1)" -o "$2" "$1"
}

echo "effects"
python3 "$here/effects.py" "$work/au"
python3 "$here/devices.py" "$work/au"
for wav in "$work"/au/*.wav; do
  encode "$wav" "$out/AU/$(basename "$wav" .wav).ogg" 4
done

echo "成就解锁"
python3 "$here/score.py" "$here/scores/成就解锁.txt" "$work/achievement.mid" >/dev/null
synth "$work/achievement.mid" "$work/achievement-raw.wav"
python3 "$here/finish.py" once "$work/achievement-raw.wav" "$work/achievement.wav" 1.4 -27
encode "$work/achievement.wav" "$out/AU/成就解锁.ogg" 4

echo "主界面"
pass=$(python3 "$here/score.py" "$here/scores/主界面.txt" "$work/menu.mid")
synth "$work/menu.mid" "$work/menu-raw.wav"
python3 "$here/finish.py" loop "$work/menu-raw.wav" "$work/menu.wav" "$pass" -18
encode "$work/menu.wav" "$out/BGM/主界面.ogg" 5

for ogg in "$out"/AU/*.ogg "$out"/BGM/*.ogg; do
  stats=$(sox "$ogg" -n stats 2>&1)
  printf '%-24s %6.3f s  peak %6s dBFS  RMS %6s dBFS\n' "$(basename "$ogg" .ogg)" "$(soxi -D "$ogg")" \
    "$(awk '/^Pk lev dB/ {print $4}' <<<"$stats")" "$(awk '/^RMS lev dB/ {print $4}' <<<"$stats")"
done
