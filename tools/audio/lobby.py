"""The lobby's music: a swung stroll in F major. Theme, answer, bridge, a quiet interlude, and the answer in full."""

import instruments as voices
from score import Song

THEME, ANSWER, BRIDGE, INTERLUDE, REPRISE, END = 0, 8, 16, 24, 28, 36

THEME_CHORDS = "F | Am7 | Bb | C7 | F | Dm7 | Gm7 | C7"
THEME_TUNE = """
    A4 C5 - F5:2 C5 D5 C5 | E5:2 - C5:2 A4 C5:2 | D5 F5 - Bb5:2 F5 G5 F5 | G5:3 E5 C5:2 -:2 |
    A4 C5 - F5:2 G5 A5 G5 | F5:2 - D5:2 A4 D5 E5 | F5:2 D5 Bb4:2 D5 F5 D5 | E5:2 G5 C5:3 -:2"""

ANSWER_CHORDS = "F | A7 | Dm7 | Bb Bbm | F | D7 | Gm7 C7 | F"
ANSWER_TUNE = """
    A4 C5 - F5:2 C5 D5 C5 | E5:2 - C#5:2 A4 C#5 E5 | D5 F5 - A5:2 F5 G5 A5 | Bb5:3 F5 Db5:2 F5 G5 |
    A5:2 F5 C5:2 F5 G5 A5 | F#5:2 - D5:2 A4 C5:2 | Bb4 D5 F5:2 E5 C5 G5:2 | F5:5 -:3"""
ANSWER_COUNTER = "F4:4 A4:4 | G4:4 E4:4 | F4:4 A4:4 | D5:4 Bb4:4 | C5:4 A4:4 | A4:4 F#4:4 | G4:4 Bb4:4 | A4:5 -:3"

BRIDGE_CHORDS = "Bbmaj7 | C | Am7 | Dm7 | Gm7 | Am7 | Bbmaj7 | Csus C7"
BRIDGE_TUNE = """
    D5:3 F5 A5:4 | G5:3 E5 C5:2 D5 E5 | C5:3 E5 G5:4 | F5:3 D5 A4:2 -:2 |
    Bb4:3 D5 F5:2 G5:2 | E5:3 G5 A5:4 | F5:2 A5:2 Bb5:2 A5 F5 | G5:6 -:2"""

INTERLUDE_CHORDS = "Dm7 | Bbmaj7 | Gm7 | C7"
INTERLUDE_TUNE = "A5 F5 - D5:2 -:3 | F5 D5 - Bb4:2 -:3 | Bb4 D5 - G5:2 -:3 | E5 G5 - Bb5:2 G5 E5 C5"


def compose():
    song = Song(tempo=112, bars=END, swing=0.62)
    marimba = song.track(voices.marimba, -20, pan=-0.15, room=0.3)
    ripple = song.track(voices.marimba, -29, pan=-0.5, room=0.35)
    ocarina = song.track(voices.ocarina, -20.5, pan=0.12, room=0.35)
    counter = song.track(voices.ocarina, -29, pan=0.5, room=0.4)
    music_box = song.track(voices.music_box, -27, pan=0.35, room=0.5)
    piano = song.track(voices.electric_piano, -26, pan=0.3, room=0.25)
    strings = song.track(voices.strings, -30, pan=-0.3, room=0.7)
    bass = song.track(voices.round_bass, -22)
    bubbles = song.track(voices.bubble, -35, pan=0.55, room=0.5)
    kick = song.track(voices.kick, -27)
    snap = song.track(voices.snap, -34, pan=-0.15, room=0.35)
    shaker = song.track(voices.shaker, -40, pan=0.4, room=0.1)

    for bar, chords in (THEME, THEME_CHORDS), (ANSWER, ANSWER_CHORDS), (REPRISE, ANSWER_CHORDS):
        piano.figure(bar, chords, "-:2 * - - * *:1 - | -:2 * -:3 * -", "G3")
        bass.figure(bar, chords, "0:2 -:2 2:2 - 0 | 0:2 - 0 2:2 3 2", "E2")
        bubbles.melody(bar + 7, "-:6 C6 G6")

    marimba.melody(THEME, THEME_TUNE)

    ocarina.melody(ANSWER, ANSWER_TUNE)
    ripple.figure(ANSWER, ANSWER_CHORDS, "0 2 - 4 3 - 2 4", "F3")

    ocarina.melody(BRIDGE, BRIDGE_TUNE)
    strings.figure(BRIDGE, BRIDGE_CHORDS, "*:4 *:4", "A3")
    ripple.figure(BRIDGE, BRIDGE_CHORDS, "0 2 3 4 5 4 3 2", "F3")
    bass.figure(BRIDGE, BRIDGE_CHORDS, "0:3 0 2:2 0:2", "E2")

    music_box.melody(INTERLUDE, INTERLUDE_TUNE)
    piano.figure(INTERLUDE, INTERLUDE_CHORDS, "*:3 *:5", "G3")
    bass.figure(INTERLUDE, INTERLUDE_CHORDS, "0:5 -:2 2", "E2")
    bubbles.figure(INTERLUDE, INTERLUDE_CHORDS, "-:5 0 2 3", "F5")

    marimba.melody(REPRISE, ANSWER_TUNE)
    music_box.melody(REPRISE, ANSWER_TUNE, octave=1)
    counter.melody(REPRISE, ANSWER_COUNTER)
    strings.figure(REPRISE, ANSWER_CHORDS, "*:4 *:4", "F3")

    groove = [*range(INTERLUDE), *range(REPRISE, END)]
    kick.drum(groove[::2], "X...X...")
    kick.drum(groove[1::2], "X..oX...")
    snap.drum(groove, "..X...X.")
    snap.drum([ANSWER - 1, BRIDGE - 1, REPRISE - 1, END - 1], ".....o.x")
    shaker.drum(range(END), "xoXoxoXo")
    return song.mix()
