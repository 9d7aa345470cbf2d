#!/usr/bin/env bash
# Renders every framework, device and night sound and the music to Ogg Vorbis under content/音乐音效/.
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
python3 "$here/night1.py" "$work/au"
python3 "$here/ending.py" "$work/au"
for wav in "$work"/au/*.wav; do
  encode "$wav" "$out/AU/$(basename "$wav" .wav).ogg" 4
done

echo "成就解锁"
python3 "$here/score.py" "$here/scores/成就解锁.txt" "$work/achievement.mid" >/dev/null
synth "$work/achievement.mid" "$work/achievement-raw.wav"
python3 "$here/finish.py" once "$work/achievement-raw.wav" "$work/achievement.wav" 1.4 -27
encode "$work/achievement.wav" "$out/AU/成就解锁.ogg" 4

# A looping piece: NAME RMS_DB [sox effects applied to the whole render before the pass is cut out].
music_loop() {
  local name=$1 loudness=$2
  shift 2
  echo "$name"
  local pass
  pass=$(python3 "$here/score.py" "$here/scores/$name.txt" "$work/$name.mid")
  synth "$work/$name.mid" "$work/$name-raw.wav"
  if [ $# -gt 0 ]; then
    sox "$work/$name-raw.wav" "$work/$name-shaped.wav" "$@"
    mv "$work/$name-shaped.wav" "$work/$name-raw.wav"
  fi
  python3 "$here/finish.py" loop "$work/$name-raw.wav" "$work/$name.wav" "$pass" "$loudness"
  encode "$work/$name.wav" "$out/BGM/$name.ogg" 5
}

music_loop 主界面 -18
# The room's music sits under the menu's: it plays for as long as the night lasts.
music_loop 第一夜 -23
# Through a closed door: the highs are gone, the image narrows and the door's panel rings a little low.
music_loop 门外 -25 remix 1v0.7,2v0.3 1v0.3,2v0.7 lowpass 1100 lowpass 1500 highpass 140 equalizer 260 1q +3

# The endings start quiet and the ending scene raises them to full at its last line.
music_loop EndToGirl -21
music_loop EndSunRise -21
music_loop EndSelfKill -21

echo "第一夜结束"
python3 "$here/score.py" "$here/scores/第一夜结束.txt" "$work/night1-end.mid" >/dev/null
synth "$work/night1-end.mid" "$work/night1-end-raw.wav"
python3 "$here/finish.py" close "$work/night1-end-raw.wav" "$work/night1-end.wav" 48 -21
encode "$work/night1-end.wav" "$out/BGM/第一夜结束.ogg" 5

for ogg in "$out"/AU/*.ogg "$out"/BGM/*.ogg; do
  stats=$(sox "$ogg" -n stats 2>&1)
  printf '%-24s %6.3f s  peak %6s dBFS  RMS %6s dBFS\n' "$(basename "$ogg" .ogg)" "$(soxi -D "$ogg")" \
    "$(awk '/^Pk lev dB/ {print $4}' <<<"$stats")" "$(awk '/^RMS lev dB/ {print $4}' <<<"$stats")"
done
