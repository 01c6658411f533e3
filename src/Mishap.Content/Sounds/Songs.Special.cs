/*
 * Scores four songs as text. Each method builds a band of accompanying parts, shares that array
 * between its sections, and returns a Song that lists the sections in playing order. A section
 * pairs a row of chords with a melody of as many bars, written four to a line, and names the
 * instrument that leads. Pitched parts give chord degrees or an x rather than notes, so that one
 * pattern can follow every chord.
 */
using Mishap.Engine.Audio;
using static Mishap.Content.Sounds.Instruments;
using static Mishap.Engine.Audio.Part;

namespace Mishap.Content.Sounds;

// The special stories.
static partial class Songs
{
    /// <summary>The band on the terraces.</summary>
    public static Song Soccer()
    {
        Part[] band =
        [
            new(RubberBass, "1 - . 5 8 - . 5", "A1", 0.6f),
            new(Guitar, "x . . x . . x . | . x . x . . x .", "A3", 0.45f),
            Drum(Kick, "x x x x", 0.4f),
            Drum(Tom, ". . . . . . x . | . . . . . x o x", 0.3f),
            Drum(Clap, ". x . x", 0.22f),
            Drum(Shaker, "x o o x x o o x x o o x x o o x", 0.09f),
        ];
        var verse = new Section("A | D | E | A | F#m | D | E | A", """
            E5 - - E5 - - C#5 E5 | F#5 - - D5 - - . . | E5 - - E5 - - F#5 G#5 | A5 - - E5 - - . .
            A5 - - A5 - - G#5 F#5 | F#5 - - A5 - - F#5 D5 | E5 - G#5 - B5 - G#5 - | A5 - . A5 A5 . . .
            """, Brass, band);
        // The last bar's E7 is the dominant of A, the chord on which the reprise begins.
        var bridge = new Section("D | E | C#m | F#m | Bm | D | E | E7", """
            . D5 F#5 A5 . A5 F#5 . | . E5 G#5 B5 . B5 G#5 . | G#5 - E5 G#5 - E5 C#5 - | F#5 - - - . . . .
            . B4 D5 F#5 . F#5 D5 . | . D5 F#5 A5 . A5 F#5 . | B5 - - G#5 - - E5 - | D5 - - B4 - - . .
            """, SteelDrum, band);
        var reprise = verse.Again(Whistling, new Part(Brass, "x . . x . . . .", "C#4", 0.45f), Drum(Cowbell, "x . x o . x . o", 0.14f));
        // Three sections of 8 bars make 24 * 4 = 96 beats, about 43 seconds at 134 beats a minute.
        return new Song(tempo: 134, beatsPerBar: 4, [verse, bridge, reprise]);
    }

    /// <summary>A shanty in six-eight.</summary>
    public static Song Pirates()
    {
        // Six steps fill a bar of two beats, so three steps fall on each beat. Jingles has only
        // two steps, and its x lands on the second beat, together with the fourth step of the
        // guitar.
        Part[] band =
        [
            new(PluckedBass, "1 - . v - .", "D2", 0.75f),
            new(Guitar, ". x x . x x", "A3", 0.38f),
            Drum(Tom, "x . . o . o", 0.35f),
            Drum(Jingles, ". x", 0.13f),
        ];
        var verse = new Section("Dm | Dm | C | C | Dm | Bb | A7 | Dm", """
            D5 - E5 F5 - D5 | A5 - G5 F5 - D5 | E5 - C5 G4 - C5 | E5 F5 G5 E5 - -
            D5 - E5 F5 - A5 | Bb5 - A5 F5 - D5 | E5 F5 G5 A5 - C#5 | D5 - - . . A4
            """, Accordion, band);
        // The spread makes a longer list for this section alone. The strings join here, while the
        // verse keeps the plain band.
        var bridge = new Section("F | C | Gm | Dm | Bb | F | Gm | A7", """
            A5 - - C6 - A5 | G5 - - E5 - C5 | G5 - A5 Bb5 - G5 | A5 - F5 D5 - -
            F5 - - Bb5 - F5 | A5 - F5 C5 - F5 | G5 A5 Bb5 D5 - G5 | E5 - C#5 A4 - -
            """, Accordion, [.. band, new(Strings, "x", "F3", 0.35f)]);
        var piped = verse.Again(Flute, new Part(Accordion, "x - . x - .", "F3", 0.3f));
        // The copy made by "with" takes the tune down 12 semitones, an octave, so its opening D5
        // sounds as D4. The verse itself stays as it was for the start of the song.
        var crew = verse.Again(Brass, Drum(Clap, ". x", 0.25f)) with { Transpose = -12 };
        return new Song(tempo: 98, beatsPerBar: 2, [verse, piped, bridge, crew]);
    }

    /// <summary>A dance for the great hall, and a fanfare from the walls.</summary>
    public static Song Castle()
    {
        Part[] band =
        [
            new(PluckedBass, "1 - 5 -", "C2", 0.65f),
            new(Harpsichord, "1 5 8 10 8 5 8 5", "D3", 0.38f),
            Drum(Tom, "x . o o x . o .", 0.35f),
            Drum(Jingles, ". x . x", 0.11f),
        ];
        // "Gm D" puts two chords into the seventh bar, half a bar each. The melody turns with
        // them: Bb5 A5 G5 belongs to Gm, and the F#5 on the fifth of eight steps is the third of
        // D.
        var verse = new Section("Gm | F | Gm | Dm | Bb | F | Gm D | Gm", """
            G5 - G5 A5 Bb5 - G5 - | A5 - F5 G5 A5 - C6 - | Bb5 - A5 G5 D6 - Bb5 - | A5 - - - D5 - . .
            F5 - Bb5 C6 D6 - Bb5 - | C6 - A5 G5 F5 - A5 - | Bb5 A5 G5 - F#5 E5 F#5 - | G5 - - - - - . .
            """, Flute, band);
        var bridge = new Section("Bb | F | C | Gm | Eb | Bb | Cm | D", """
            Bb4 - . Bb4 D5 - F5 - | F5 - . C5 A4 - C5 - | C5 - . C5 E5 - G5 - | G5 - D5 - Bb4 - . .
            Eb5 - . Eb5 G5 - Bb5 - | F5 - . F5 D5 - Bb4 - | C5 D5 Eb5 - G5 - Eb5 - | D5 - - - F#5 - A5 -
            """, Brass, [.. band, new(Brass, "x - . x x - x -", "Bb3", 0.4f)]);
        var reprise = verse.Again(Clarinet, new Part(Strings, "x x", "G4", 0.3f)) with { Transpose = -12 };
        return new Song(tempo: 118, beatsPerBar: 4, [verse, bridge, reprise], room: 0.45f);
    }

    /// <summary>Adrift among the stars.</summary>
    public static Song Space()
    {
        Part[] band =
        [
            new(RubberBass, "1 - - 1 - - 8 5", "Bb1", 0.55f),
            new(Strings, "x", "G3", 0.4f),
            new(Blip, "1 5 8 5 10 8 5 8", "G3", 0.28f),
            Drum(Kick, "x . . o . . x .", 0.4f),
            Drum(Clap, ". x . x", 0.14f),
            Drum(Hat, ". x . x . x . x", 0.07f),
        ];
        // The arpeggio on Blip counts degrees from the root: 8 is its octave and 10 the third
        // above that. On F, 1 5 8 10 gives F, C, F and A.
        var verse = new Section("Ebmaj7 | F | Ebmaj7 | F | Cm7 | Gm7 | Abmaj7 | Bb", """
            Bb4 - - - G5 - - - | A5 - - - F5 - C5 - | Bb4 - - - G5 - Bb5 - | A5 - - - - - . .
            G5 - - - Eb5 - C5 - | D5 - F5 - Bb5 - - - | C6 - Bb5 - G5 - Eb5 - | F5 - - - - - . .
            """, Theremin, band);
        var bridge = new Section("Abmaj7 | Bb | Gm7 | Cm7 | Fm7 | Gm7 | B | Db", """
            Eb5 G5 C6 - . G5 Eb5 - | D5 F5 Bb5 - . F5 D5 - | D5 F5 Bb5 - D6 - Bb5 - | G5 - - - - - . .
            C5 Eb5 Ab5 - . Eb5 C5 - | D5 F5 Bb5 - . F5 D5 - | D#5 F#5 B5 - F#5 - D#5 - | F5 Ab5 Db6 - Ab5 - F5 -
            """, Chime, band);
        // With no reprise, one pass is 16 bars or 64 beats, about 37 seconds.
        return new Song(tempo: 104, beatsPerBar: 4, [verse, bridge], room: 0.6f);
    }
}
