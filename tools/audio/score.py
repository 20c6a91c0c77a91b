"""Notation and mixing for a loop in 4/4. Whatever rings past the end is wrapped round to the start.

A line is bars parted by "|", each a row of NOTE or NOTE:STEPS; "-" rests. In a melody a note is a pitch ("Bb4").
In a figure it follows the chord: "0" is the root, "1" the third, "2" the fifth, "3" the octave and so on upwards,
and "*" is the whole chord. Harmony is bars of chord names, which share their bar equally.
"""

import re

import numpy as np

from instruments import RATE

LETTERS = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}
ACCIDENTALS = {"": 0, "#": 1, "b": -1}
QUALITIES = {"": (0, 4, 7), "m": (0, 3, 7), "sus": (0, 5, 7),
             "7": (0, 4, 7, 10), "m7": (0, 3, 7, 10), "maj7": (0, 4, 7, 11)}
DRUM_STROKES = {"X": 1, "x": 0.65, "o": 0.35}


def split_name(name):
    """Gives the semitone above C, and whatever follows the note's name."""
    letter, accidental, rest = re.fullmatch(r"([A-G])([#b]?)(.*)", name).groups()
    return LETTERS[letter] + ACCIDENTALS[accidental], rest


def pitch(name):
    semitone, octave = split_name(name)
    return semitone + 12 * (int(octave) + 1)


def chord_pitches(chord, note, lowest):
    """Folds chords and roots into the octave above `lowest`, which keeps the voices moving by small steps."""
    root, quality = split_name(chord)
    intervals = QUALITIES[quality]
    if note == "*":
        return [lowest + (root + interval - lowest) % 12 for interval in intervals]
    octave, degree = divmod(int(note), 3)
    return [lowest + (root - lowest) % 12 + intervals[degree] + 12 * octave]


def read_bar(text, steps):
    """Gives (note, beat, beats held) for each note of a bar."""
    notes, step = [], 0
    for token in text.split():
        note, _, length = token.partition(":")
        length = int(length or 1)
        if note != "-":
            notes.append((note, 4 * step / steps, 4 * length / steps))
        step += length
    if step != steps:
        raise ValueError(f"'{text}' has {step} steps instead of {steps}")
    return notes


def decibels(level):
    return 10 ** (level / 20)


class Track:
    """One player. `level` is its loudness in dB while it plays; `pan` runs from -1 to 1; `room` feeds the reverb."""

    def __init__(self, song, voice, level, pan, room):
        self.song, self.voice, self.level, self.pan, self.room = song, voice, level, pan, room
        self.samples = np.zeros(song.frames)

    def melody(self, first_bar, line, octave=0, steps=8):
        for bar, text in enumerate(line.split("|"), first_bar):
            for note, beat, held in read_bar(text, steps):
                self.note(bar, beat, held, pitch(note) + 12 * octave)

    def figure(self, first_bar, harmony, line, lowest, steps=8):
        """Repeats the line's bars for as long as the harmony lasts."""
        figures = line.split("|")
        for index, text in enumerate(harmony.split("|")):
            chords = text.split()
            for note, beat, held in read_bar(figures[index % len(figures)], steps):
                for key in chord_pitches(chords[int(beat * len(chords) / 4)], note, pitch(lowest)):
                    self.note(first_bar + index, beat, held, key)

    def drum(self, bars, pattern, voice=None):
        """Plays one bar of strokes ("X", "x", "o"; "." rests) in each of the bars."""
        for bar in bars:
            for step, stroke in enumerate(pattern):
                if stroke != ".":
                    self.add(bar, 4 * step / len(pattern), (voice or self.voice)() * DRUM_STROKES[stroke])

    def note(self, bar, beat, held, key):
        seconds = round(self.song.seconds(beat + held) - self.song.seconds(beat), 3)
        accent = 1 if beat % 1 == 0 else 0.86
        self.add(bar, beat, self.voice(440 * 2 ** ((key - 69) / 12), seconds) * accent)

    def add(self, bar, beat, sound):
        start = round(self.song.seconds(4 * bar + beat) * RATE)
        touch = self.song.chance.uniform(0.9, 1)
        self.samples[(start + np.arange(len(sound))) % self.song.frames] += sound * touch

    def levelled(self):
        blocks = self.samples[:self.song.frames // RATE * RATE].reshape(-1, RATE)
        power = (blocks**2).mean(axis=1)
        return self.samples * decibels(self.level) / np.sqrt(power[power > power.max() / 20].mean())


class Song:
    """`swing` is the share of a beat that its first eighth takes."""

    def __init__(self, tempo, bars, swing=0.5):
        self.tempo, self.swing = tempo, swing
        self.frames = round(self.seconds(4 * bars) * RATE)
        self.chance = np.random.default_rng(tempo)
        self.tracks = []

    def seconds(self, beat):
        return (beat // 1 + np.interp(beat % 1, [0, 0.5, 1], [0, self.swing, 1])) * 60 / self.tempo

    def track(self, voice, level, pan=0, room=0):
        self.tracks.append(Track(self, voice, level, pan, room))
        return self.tracks[-1]

    def mix(self, loudness=-17, ceiling=-2):
        """Gives stereo frames with a mean level of `loudness` dB and no peak above `ceiling` dB."""
        dry, send = np.zeros((self.frames, 2)), np.zeros(self.frames)
        for track in self.tracks:
            samples = track.levelled()
            angle = (track.pan + 1) * np.pi / 4
            dry += np.outer(samples, [np.cos(angle), np.sin(angle)])
            send += samples * track.room
        stereo = dry + np.column_stack([reverberate(send, seed) for seed in (1, 2)])
        stereo -= stereo.mean(axis=0)
        return round_peaks(stereo * decibels(loudness) / stereo.std(), decibels(ceiling))


def reverberate(samples, seed, seconds=1.5):
    """Convolves with a room's echo. The convolution is circular, so the loop starts in the echo of its own end."""
    t = np.arange(int(seconds * RATE)) / RATE
    echo = np.random.default_rng(seed).standard_normal(len(t)) * decibels(-60 * t / seconds) * (t > 0.02)
    hertz = np.fft.rfftfreq(len(samples), 1 / RATE) + 1
    damping = 1 / np.sqrt((1 + (220 / hertz) ** 4) * (1 + (hertz / 4500) ** 4))
    room = np.fft.rfft(echo / np.linalg.norm(echo), len(samples)) * damping
    return np.fft.irfft(np.fft.rfft(samples) * room, len(samples))


def round_peaks(samples, ceiling):
    """Leaves all below the knee alone and bends the few peaks above it towards the ceiling."""
    knee = 0.7 * ceiling
    excess = np.maximum(np.abs(samples) - knee, 0)
    return samples - np.sign(samples) * (excess - (ceiling - knee) * np.tanh(excess / (ceiling - knee)))
