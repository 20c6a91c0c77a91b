"""The battle's music: a march in D minor over a heartbeat. Muster, theme twice, a chorus in F major, a lull, chorus."""

import instruments as voices
from score import Song

MUSTER, THEME, ANSWER, CHORUS, LULL, FINALE, END = 0, 4, 12, 20, 28, 36, 44

MUSTER_CHORDS = "Dm | Dm | Bb | C"
MUSTER_CALL = "D4:3 A4:5 | -:4 G4 A4 F4 E4 | D4:3 Bb4:5 | -:2 G4:2 E4:2 C4:2"

THEME_CHORDS = "Dm | Dm | Bb | C | Dm | F | Gm | A"
THEME_TUNE = """
    D4:3 A4:3 G4 A4 | D5:4 C5 A4 F4 G4 | F4:3 Bb4:3 C5 D5 | C5:3 G4:3 -:2 |
    D4:3 A4:3 G4 A4 | F5:4 E5 C5 A4 C5 | D5:3 Bb4:3 G4 D5 | C#5:3 A4:3 -:2"""

ANSWER_CHORDS = "Dm | Dm | Bb | C | Gm | Bb | Asus A | Dm C"
ANSWER_TUNE = """
    D4:3 A4:3 G4 A4 | D5:4 C5 A4 F4 G4 | F4:3 Bb4:3 C5 D5 | E5:3 C5:3 D5 E5 |
    G5:3 D5:3 Bb4 D5 | F5:3 D5:3 Bb4 D5 | E5:3 D5 C#5:2 E5:2 | D5:4 - G4 C5 E5"""

CHORUS_CHORDS = "Bb | C | F | Dm | Gm | Bb | Csus | C"
CHORUS_TUNE = """
    F5:5 D5 F5:2 | G5:3 E5:3 C5:2 | A5:5 G5 F5 E5 | F5:3 D5:3 A4:2 |
    Bb4:3 D5:3 G5:2 | F5:3 D5:3 Bb4 D5 | C5:3 F5:3 G5:2 | E5:6 -:2"""
CHORUS_HORN = "D4:4 F4:4 | E4:4 G4:4 | A4:4 C5:4 | A4:4 F4:4 | G4:4 Bb4:4 | Bb4:4 F4:4 | G4:8 | G4:4 C5:4"

LULL_CHORDS = "Dm | Bb | Gm | A | Dm | Bb | Gm | A"
LULL_TUNE = """
    D5:3 A5:5 | F5:3 D5:5 | G5:3 Bb5:3 A5 G5 | E5:8 |
    D5:3 A5:5 | Bb5:3 F5:5 | G5:3 Bb5:3 D6:2 | C#6:4 E6:4"""
LULL_BASS = "-:8 | -:8 | -:8 | -:8 | 0:3 0:3 0:2 | 0:3 0:3 0:2 | 0:2 0:2 0:2 0:2 | 0 0 0 0 0 0 0 0"

FINALE_CHORDS = "Bb | C | F | Dm | Gm | Bb | Asus | A"
FINALE_TUNE = """
    F5:5 D5 F5:2 | G5:3 E5:3 C5:2 | A5:5 G5 F5 E5 | F5:3 D5:3 F5 A5 |
    Bb5:3 G5:3 D5:2 | F5:3 Bb5:3 A5 G5 | A5:3 E5:3 D5:2 | C#5:3 E5:3 -:2"""
FINALE_HORN = "D4:4 F4:4 | E4:4 G4:4 | A4:4 C5:4 | A4:4 F4:4 | G4:4 Bb4:4 | Bb4:4 F4:4 | E4:8 | E4:3 A4:3 -:2"

SECTIONS = [(MUSTER, MUSTER_CHORDS), (THEME, THEME_CHORDS), (ANSWER, ANSWER_CHORDS),
            (CHORUS, CHORUS_CHORDS), (LULL, LULL_CHORDS), (FINALE, FINALE_CHORDS)]


def compose():
    song = Song(tempo=140, bars=END)
    lead = song.track(voices.brass, -20, pan=0.08, room=0.35)
    horn = song.track(voices.brass, -27, pan=-0.4, room=0.5)
    stabs = song.track(voices.brass, -30, pan=-0.5, room=0.3)
    bells = song.track(voices.music_box, -27, pan=0.3, room=0.6)
    runs = song.track(voices.pluck, -28, pan=0.5, room=0.3)
    strings = song.track(voices.strings, -27.5, pan=-0.25, room=0.7)
    bass = song.track(voices.driving_bass, -23.5)
    heart = song.track(voices.lub, -21.5)
    snare = song.track(voices.snare, -29, room=0.3)
    toms = song.track(voices.tom, -27, pan=-0.25, room=0.3)
    hat = song.track(voices.hat, -39, pan=0.3)
    cymbal = song.track(voices.cymbal, -38, pan=-0.3, room=0.3)

    for bar, chords in SECTIONS:
        strings.figure(bar, chords, "*:4 *:4" if bar == ANSWER else "*:8", "F3")
        if bar != LULL:
            bass.figure(bar, chords, "0 0 3 0 0 0 3 2", "A1")
            runs.figure(bar, chords, "3 0 2 3 0 2 4 2 3 0 2 3 0 2 5 4", "F3", steps=16)
            cymbal.drum([bar], "X")
            toms.melody((bar - 1) % END, "-:10 D3 D3 A2 A2 F2 F2", steps=16)

    horn.melody(MUSTER, MUSTER_CALL)
    lead.melody(THEME, THEME_TUNE)

    lead.melody(ANSWER, ANSWER_TUNE)
    bells.melody(ANSWER, ANSWER_TUNE, octave=1)
    stabs.figure(ANSWER, ANSWER_CHORDS, "* -:2 * -:2 * -", "F3")

    lead.melody(CHORUS, CHORUS_TUNE)
    horn.melody(CHORUS, CHORUS_HORN)

    bells.melody(LULL, LULL_TUNE)
    bass.figure(LULL, LULL_CHORDS, LULL_BASS, "A1")
    runs.figure(LULL, LULL_CHORDS, "0 2 3 2 4 2 3 2", "F3")

    lead.melody(FINALE, FINALE_TUNE)
    bells.melody(FINALE, FINALE_TUNE, octave=1)
    horn.melody(FINALE, FINALE_HORN)
    stabs.figure(FINALE, FINALE_CHORDS, "* -:2 * -:2 * -", "F3")

    # Two heartbeats to the bar: seventy a minute.
    heart.drum(range(END), "X.......X.......")
    heart.drum(range(END), "...X.......X....", voices.dub)
    march = [*range(THEME, LULL), *range(FINALE, END)]
    snare.drum(march, "....X.......X...")
    snare.drum(march[1::2], ".......o......oo")
    snare.drum([THEME - 1, FINALE - 2], "o.o.o.o.x.x.x.x.")
    snare.drum([FINALE - 1], "ooooxoxoxxxxXxXx")
    hat.drum([*range(CHORUS), *range(LULL + 4, FINALE)], "x.X.x.X.x.X.x.Xo")
    hat.drum([*range(CHORUS, LULL), *range(FINALE, END)], "xoXoxoXoxoXoxoXo")
    return song.mix()
