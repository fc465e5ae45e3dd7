#!/usr/bin/env python3
"""Writes content/music/night-shift.wav: an eight-bar night-drive loop (pad, bass, arpeggio, drums).

Standard library only. Every note's tail wraps round to the start, so the file loops without a click.
Run from the repository root: python3 tools/make_music.py
"""
import math
import random
import struct
import wave

RATE = 22050
BPM = 96
BEAT = 60 / BPM
BARS = 8
LENGTH = int(RATE * BEAT * 4 * BARS)
OUT = "content/music/night-shift.wav"

# A minor night: Am, F, C, G, twice; each chord as MIDI notes.
CHORDS = [(57, 60, 64), (53, 57, 60), (48, 52, 55), (55, 59, 62)] * 2

mix = [0.0] * LENGTH
noise = random.Random(11)


def freq(note):
    return 440.0 * 2 ** ((note - 69) / 12)


def add(start, seconds, gain, voice):
    begin = int(start * RATE)
    for i in range(int(seconds * RATE)):
        mix[(begin + i) % LENGTH] += gain * voice(i / RATE)


def pad(note, seconds):
    f = freq(note)
    def voice(t):
        env = min(1.0, t / 0.6) * min(1.0, (seconds - t) / 0.8 + 0.2)
        return env * (math.sin(2 * math.pi * f * t) + 0.5 * math.sin(2 * math.pi * f * 1.004 * t + 1.0))
    return voice


def bass(note):
    f = freq(note - 12)
    return lambda t: math.exp(-t * 5) * (math.sin(2 * math.pi * f * t) + 0.3 * math.sin(4 * math.pi * f * t))


def pluck(note):
    f = freq(note + 12)
    def voice(t):
        phase = (f * t) % 1.0
        return math.exp(-t * 7) * (4 * abs(phase - 0.5) - 1)
    return voice


def kick(t):
    return math.exp(-t * 18) * math.sin(2 * math.pi * (50 + 90 * math.exp(-t * 30)) * t)


def hat(t):
    return math.exp(-t * 60) * (noise.random() * 2 - 1)


def snare(t):
    return math.exp(-t * 22) * ((noise.random() * 2 - 1) * 0.8 + 0.4 * math.sin(2 * math.pi * 190 * t))


for bar, chord in enumerate(CHORDS):
    start = bar * 4 * BEAT
    for note in chord:
        add(start, 4 * BEAT + 0.6, 0.07, pad(note, 4 * BEAT + 0.6))
    for eighth in range(8):
        at = start + eighth * BEAT / 2
        add(at, 0.4, 0.22 if eighth % 2 == 0 else 0.14, bass(chord[0]))
        add(at, 0.35, 0.08, pluck(chord[(eighth * 2 + bar) % 3]))
        add(at, 0.08, 0.05, hat)
    for beat in range(4):
        at = start + beat * BEAT
        add(at, 0.35, 0.5 if beat % 2 == 0 else 0.0, kick)
        if beat % 2 == 1:
            add(at, 0.25, 0.22, snare)

peak = max(abs(s) for s in mix) or 1.0
with wave.open(OUT, "wb") as out:
    out.setnchannels(1)
    out.setsampwidth(2)
    out.setframerate(RATE)
    out.writeframes(b"".join(struct.pack("<h", int(s / peak * 0.8 * 32767)) for s in mix))
print(f"wrote {OUT}: {LENGTH / RATE:.1f} s")
