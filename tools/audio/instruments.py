"""Synthesised voices. A pitched voice takes (hertz, seconds held) and a drum takes nothing; both give mono samples."""

from functools import cache

import numpy as np

RATE = 44100
TAU = 2 * np.pi


def timeline(seconds):
    return np.arange(int(seconds * RATE)) / RATE


def envelope(t, attack, release):
    """Rises from silence and ends in silence, so that no note can click."""
    rise = np.clip(t / attack, 0, 1)
    fall = np.clip((t[-1] - t) / release, 0, 1)
    return np.sin(rise * np.pi / 2) * fall**2


def vibrato_phase(hertz, t, depth):
    """The wobble sets in late, as a player's does."""
    wobble = depth * np.clip((t - 0.15) / 0.3, 0, 1) * np.sin(TAU * 5.3 * t)
    return TAU * np.cumsum(hertz * (1 + wobble)) / RATE


def mellow_saw(hertz, phase, cutoff):
    """A low-passed sawtooth, summed from its harmonics so that it cannot alias."""
    harmonics = range(1, min(24, int(10000 / hertz)) + 1)
    return sum(np.sin(n * phase) / n / np.sqrt(1 + (n * hertz / cutoff) ** 4) for n in harmonics)


def struck(hertz, t, partials):
    """Partials are (frequency ratio, level, decay time in seconds)."""
    return sum(level * np.sin(TAU * hertz * ratio * t) * np.exp(-t / decay)
               for ratio, level, decay in partials if hertz * ratio < 16000)


def noise(t, low, high, seed):
    spectrum = np.fft.rfft(np.random.default_rng(seed).standard_normal(len(t)))
    hertz = np.fft.rfftfreq(len(t), 1 / RATE) + 1
    band = np.fft.irfft(spectrum / np.sqrt((1 + (low / hertz) ** 6) * (1 + (hertz / high) ** 6)), len(t))
    return band / band.std()


def glide(t, start, end, seconds):
    return np.sin(TAU * np.cumsum(end + (start - end) * np.exp(-t / seconds)) / RATE)


@cache
def marimba(hertz, held):
    t = timeline(held + 0.5)
    tone = struck(hertz, t, [(1, 1, 0.28), (2, 0.1, 0.15), (4, 0.3, 0.06), (9.8, 0.06, 0.02)])
    return tone * envelope(t, 0.002, 0.3)


@cache
def music_box(hertz, held):
    t = timeline(held + 1.2)
    return struck(hertz, t, [(1, 1, 0.6), (2, 0.25, 0.3), (3, 0.1, 0.2), (5.4, 0.06, 0.06)]) * envelope(t, 0.002, 0.6)


@cache
def electric_piano(hertz, held):
    t = timeline(held + 0.12)
    phase = TAU * hertz * t
    tone = np.sin(phase + (0.4 + 1.3 * np.exp(-t / 0.15)) * np.sin(phase))
    return tone * np.exp(-t / 0.8) * envelope(t, 0.004, 0.14)


@cache
def ocarina(hertz, held):
    t = timeline(held + 0.06)
    phase = vibrato_phase(hertz, t, 0.006)
    tone = np.sin(phase) + 0.2 * np.sin(2 * phase) + 0.1 * np.sin(3 * phase)
    return (tone + 0.035 * noise(t, 1200, 4000, 1) * np.exp(-t / 0.1)) * envelope(t, 0.03, 0.12)


@cache
def brass(hertz, held):
    t = timeline(held + 0.05)
    phase = vibrato_phase(hertz, t, 0.006)
    cutoff = hertz + 2000 * (1 - np.exp(-t / 0.03)) * (0.7 + 0.5 * np.exp(-t / 0.2))
    tone = mellow_saw(hertz, phase, cutoff) + 0.35 * mellow_saw(hertz, phase * 1.004, cutoff)
    return tone * (0.8 + 0.2 * np.exp(-t / 0.15)) * envelope(t, 0.018, 0.1)


@cache
def strings(hertz, held):
    t = timeline(held + 0.35)
    players = [(0.996, 0.6), (1, 1), (1.0045, 0.6)]
    tone = sum(level * mellow_saw(hertz, TAU * hertz * detune * t + 900 * detune, 1500) for detune, level in players)
    return tone * envelope(t, 0.18, 0.5)


@cache
def pluck(hertz, held):
    t = timeline(held + 0.12)
    tone = mellow_saw(hertz, TAU * hertz * t, hertz + 3600 * np.exp(-t / 0.05))
    return tone * np.exp(-t / 0.13) * envelope(t, 0.003, 0.1)


@cache
def round_bass(hertz, held):
    t = timeline(held * 0.85 + 0.04)
    return struck(hertz, t, [(1, 1, 0.6), (2, 0.6, 0.3), (3, 0.3, 0.16), (4, 0.15, 0.1)]) * envelope(t, 0.006, 0.07)


@cache
def driving_bass(hertz, held):
    t = timeline(held * 0.9 + 0.02)
    return mellow_saw(hertz, TAU * hertz * t, 280 + 1000 * np.exp(-t / 0.06)) * envelope(t, 0.004, 0.05)


@cache
def kick():
    t = timeline(0.25)
    return glide(t, 150, 54, 0.022) * np.exp(-t / 0.07) * envelope(t, 0.001, 0.08)


@cache
def lub():
    """The heart's long, low first sound; saturated so that small speakers carry it."""
    t = timeline(0.32)
    return np.tanh(2 * glide(t, 125, 48, 0.03) * np.exp(-t / 0.085)) * envelope(t, 0.002, 0.1)


@cache
def dub():
    """The heart's shorter, higher second sound."""
    t = timeline(0.22)
    return 0.8 * np.tanh(2 * glide(t, 155, 64, 0.022) * np.exp(-t / 0.055)) * envelope(t, 0.002, 0.08)


@cache
def snare():
    t = timeline(0.28)
    rattle = 0.42 * noise(t, 900, 7000, 2) * np.exp(-t / 0.055)
    return (glide(t, 260, 180, 0.015) * np.exp(-t / 0.045) + rattle) * envelope(t, 0.001, 0.1)


@cache
def snap():
    t = timeline(0.14)
    return (0.4 * noise(t, 1100, 4200, 3) + glide(t, 800, 520, 0.006)) * np.exp(-t / 0.02) * envelope(t, 0.001, 0.05)


@cache
def shaker():
    t = timeline(0.11)
    return noise(t, 5000, 10000, 4) * np.exp(-t / 0.025) * envelope(t, 0.012, 0.04)


@cache
def hat():
    t = timeline(0.09)
    return noise(t, 6500, 12000, 5) * np.exp(-t / 0.018) * envelope(t, 0.001, 0.03)


@cache
def cymbal():
    t = timeline(2.2)
    return noise(t, 3500, 10000, 6) * np.exp(-t / 0.5) * envelope(t, 0.004, 1)


@cache
def tom(hertz, held):
    t = timeline(held + 0.3)
    return glide(t, hertz * 1.6, hertz, 0.025) * np.exp(-t / 0.12) * envelope(t, 0.001, 0.15)


@cache
def bubble(hertz, held):
    """A drop of liquid: the pitch slides up into the note."""
    t = timeline(min(held, 0.13))
    return glide(t, hertz * 0.5, hertz, 0.014) * np.exp(-t / 0.035) * envelope(t, 0.002, 0.04)
