/*
 * Writes seven songs as text, one method to a song. The band is made first, then a verse that sets
 * chords and a melody over it, and where there is a bridge it reuses the same band. Again turns
 * the verse into a reprise with another lead and one more part, so a change to the verse's notes
 * is heard in both. The melody needs as many bars as there are chords, or the two drift apart.
 */
using Mishap.Engine.Audio;
using static Mishap.Content.Sounds.Instruments;
using static Mishap.Engine.Audio.Part;

namespace Mishap.Content.Sounds;

/// <summary>The scores of the title and the main stories. <see cref="Song"/> explains how they are written.</summary>
static partial class Songs
{
    /// <summary>A ragtime on a toy piano.</summary>
    public static Song Title()
    {
        // The steps of a pattern share the bar equally, however many there are. Tuba's fifth step
        // of eight and the third of Kick's four both fall on beat three, while the piano answers
        // on beats two and four.
        Part[] band =
        [
            new(Tuba, "1 . . . v . . .", "D2", 0.6f),
            new(Piano, ". . x . . . x .", "G3", 0.5f),
            Drum(WoodBlock, ". . x . . o x .", 0.2f),
            Drum(Kick, "x . x .", 0.35f),
        ];
        // The seventh bar holds two chords. G lasts four steps, and D7 enters on the fifth, where
        // the melody has F#5, its third.
        var verse = new Section("G | E7 | A7 | D7 | G | C | G D7 | G", """
            D5 E5 G5 B5 - G5 A5 B5 | G#5 - E5 B4 - - . . | C#5 E5 G5 A5 - G5 E5 G5 | F#5 - D5 A4 - - . .
            D5 E5 G5 B5 - G5 B5 D6 | C6 - G5 E5 - G5 A5 Bb5 | B5 G5 - D5 F#5 A5 - F#5 | G5 - D5 - G4 . . .
            """, Piano, band);
        var reprise = verse.Again(Xylophone, Drum(Snare, ". x . x", 0.2f));
        return new Song(tempo: 124, beatsPerBar: 4, [verse, reprise], swing: 0.1f);
    }

    /// <summary>Somebody whistling over a strummed guitar.</summary>
    public static Song Backyard()
    {
        Part[] band =
        [
            new(PluckedBass, "1 - . . v - . 1", "C2", 0.7f),
            new(Guitar, "x . x x . x x .", "G3", 0.45f),
            Drum(Kick, "x . x .", 0.4f),
            Drum(Clap, ". x . x", 0.2f),
            Drum(Shaker, "x o x o x o x o", 0.1f),
        ];
        // F and G share the seventh bar, which lets the last bar come to rest on C.
        var verse = new Section("C | Am | F | G | C | Am | F G | C", """
            E5 - G5 E5 C5 - D5 E5 | A5 - G5 E5 - - . . | F5 - A5 F5 C5 - D5 F5 | G5 - F5 D5 - - . .
            E5 - G5 E5 C5 - E5 G5 | C6 - B5 A5 - - G5 E5 | F5 A5 - F5 D5 G5 - D5 | C5 - - - . . . .
            """, Whistling, band);
        // Accidentals are written at every note, as there is no key signature: F5 over Dm becomes
        // F#5 over D7, twice in one bar. The closing G7 leads back to the C of the reprise.
        var bridge = new Section("F | G | Em | Am | Dm | D7 | G | G7", """
            . A5 A5 A5 C6 - A5 - | . G5 G5 G5 B5 - G5 - | . E5 G5 B5 - A5 G5 - | A5 - E5 - - - . .
            . F5 F5 F5 A5 - F5 - | . F#5 F#5 A5 C6 - A5 - | B5 - A5 - G5 - D5 - | F5 - - - D5 - . .
            """, Marimba, band);
        // The clarinet's numbers are degrees of the current chord, so 3 5 3 plays E G E over C,
        // and C E C over Am.
        var reprise = verse.Again(Xylophone, new Part(Clarinet, "3 - - - 5 - 3 -", "G3", 0.3f));
        return new Song(tempo: 120, beatsPerBar: 4, [verse, bridge, reprise], swing: 0.11f);
    }

    /// <summary>A bossa nova on the pots and pans.</summary>
    public static Song Kitchen()
    {
        // Piano and WoodBlock have patterns of two bars, which go round four times in a section of
        // eight.
        Part[] band =
        [
            new(PluckedBass, "1 - - v v - - 1", "D2", 0.7f),
            new(Piano, "x - . x - . x - | . . x - . x - .", "A3", 0.45f),
            Drum(Kick, "x . . o x . . o", 0.35f),
            Drum(WoodBlock, "x . . x . . x . | . . x . . x . .", 0.2f),
            Drum(Shaker, "x o o x x o o x", 0.11f),
        ];
        var verse = new Section("Fmaj7 | Dm7 | Gm7 | C7 | Am7 | D7 | Gm7 C7 | F", """
            A5 . A5 G5 . F5 . E5 | F5 - - D5 - - . . | Bb5 . Bb5 A5 . G5 . F5 | G5 - - E5 - - . .
            C6 . C6 A5 . G5 . E5 | F#5 - A5 - C6 - A5 - | Bb5 - G5 D5 E5 - G5 E5 | F5 - - - . . . .
            """, Marimba, band);
        // Bb turning to Bbm is carried by the tune, which moves from D5 to Db6. A change to either
        // chord needs a change to that note.
        var bridge = new Section("Bb | Bbm | Am7 | Dm7 | G7 | G7 | Gm7 | C7", """
            D5 - - F5 - - Bb5 - | Db6 - - C6 - - Bb5 - | C6 - - A5 - - E5 - | F5 - - - - - . .
            D5 - - F5 - - G5 - | B5 - - A5 - - G5 - | Bb5 - A5 - G5 - F5 - | E5 - G5 - C5 - . .
            """, Flute, band);
        var reprise = verse.Again(SteelDrum, Drum(Cowbell, "x . o . x . o o", 0.14f));
        return new Song(tempo: 132, beatsPerBar: 4, [verse, bridge, reprise]);
    }

    /// <summary>A twelve-bar shuffle, with the hammer on the backbeat.</summary>
    public static Song BuildingSite()
    {
        // Anvil has a pattern of two bars and strikes only on the last beat of the second, six
        // times in the twelve bars of the verse.
        Part[] band =
        [
            new(PluckedBass, "1 3 5 8 | 1 5 8 5", "A1", 0.75f),
            new(Organ, ". x . . . x . .", "G3", 0.35f),
            Drum(Kick, "x . . . x . . o", 0.45f),
            Drum(Snare, ". x . x", 0.25f),
            Drum(Hat, "x . x o x . x o", 0.08f),
            Drum(Anvil, ". . . . | . . . x", 0.2f),
        ];
        // Twelve chords need twelve bars of melody, hence three lines of four. The last bar goes
        // to D7 and ends on D4 E4 F#4, a run up to the G4 that opens the next verse.
        var verse = new Section("G7 | C7 | G7 | G7 | C7 | C7 | G7 | E7 | A7 | D7 | G7 C7 | G7 D7", """
            G4 . Bb4 B4 D5 - E5 D5 | G5 - E5 C5 - - . . | G4 . Bb4 B4 D5 - E5 G5 | F5 - D5 - - - . .
            C5 . Eb5 E5 G5 - A5 G5 | Bb5 - G5 E5 - - . . | G5 - D5 - B4 - D5 - | E5 - G#4 B4 - - . .
            A4 C#5 E5 G5 - - E5 - | F#5 - D5 - C5 - A4 - | G4 B4 D5 G5 E5 - C5 Bb4 | G4 - - - . D4 E4 F#4
            """, Brass, band);
        // The brass gives up the lead to the piano and only answers it: silent for one bar, then
        // two stabs late in the next.
        var reprise = verse.Again(Piano, new Part(Brass, ". . . . . . . . | . . . . . x . x", "D4", 0.4f));
        return new Song(tempo: 126, beatsPerBar: 4, [verse, reprise], swing: 0.16f, room: 0.2f);
    }

    /// <summary>The carousel's waltz.</summary>
    public static Song Funfair()
    {
        // Tuba takes the first beat and the accordion the other two, on steps three and five of
        // six. The snare's pattern spans four bars, and its last bar has six steps instead of
        // three to fit in the half beats.
        Part[] band =
        [
            new(Tuba, "1 . . | v . .", "Eb2", 0.65f),
            new(Accordion, ". . x . x .", "A3", 0.4f),
            Drum(Kick, "x . .", 0.35f),
            Drum(Snare, ". o o | . o o | . o o | . . o o x .", 0.22f),
        ];
        // The verse has 16 bars, twice the length of the bridge, so the snare's four-bar pattern
        // comes round evenly in both.
        var verse = new Section("Bb | Bb | Bb | F7 | F7 | F7 | F7 | Bb | Bb | Bb7 | Eb | Cm | Bb | F7 | Bb | Bb", """
            F5 E5 F5 | D6 - Bb5 | F5 - D5 | Eb5 - -
            Eb5 D5 Eb5 | C6 - A5 | G5 - F5 | D5 - -
            F5 E5 F5 | D6 - Bb5 | G5 Bb5 Eb6 | C6 - G5
            F5 Bb5 D6 | C6 G5 A5 | Bb5 - F5 | Bb5 . .
            """, Organ, band);
        // Bars of three steps move in whole beats and those of six in half beats, so D4 E4 F#4 A4
        // C5 A4 takes no longer than Bb4 - G4.
        var bridge = new Section("Gm | D7 | D7 | Gm | C7 | C7 | F | F7", """
            G4 - Bb4 | A4 - F#4 | D4 E4 F#4 A4 C5 A4 | Bb4 - G4
            E4 - G4 | Bb4 - G4 | A4 Bb4 A4 G4 F4 E4 | F4 A4 C5
            """, Brass, band);
        var reprise = verse.Again(Chime, new Part(Clarinet, "3 - - | 5 - 3", "Bb3", 0.3f));
        // The bars number 16 + 8 + 16 = 40, which is 120 beats of waltz, or about 42 seconds.
        return new Song(tempo: 172, beatsPerBar: 3, [verse, bridge, reprise]);
    }

    /// <summary>A yodelling polka with sleigh bells.</summary>
    public static Song SkiResort()
    {
        Part[] band =
        [
            new(Tuba, "1 . v . 1 . v .", "D2", 0.6f),
            new(Guitar, ". x . x . x . x", "A3", 0.4f),
            Drum(Kick, "x o x o", 0.35f),
            Drum(Jingles, "x o x o x o x o", 0.1f),
        ];
        var verse = new Section("D | G | A7 | D | D | G | A7 | D", """
            A4 D5 F#5 A5 F#5 - A5 - | B5 D5 B5 D5 G5 - . . | A4 C#5 E5 G5 E5 - G5 - | A5 D5 A5 D5 F#5 - . .
            A4 D5 F#5 A5 D6 - A5 - | B5 - G5 B5 D6 - B5 - | A5 G5 E5 C#5 A4 - C#5 E5 | D5 - F#5 - D5 - . .
            """, Clarinet, band);
        // E7 brings the G#5 into the tune and leads to A7, which in turn leads back to D for the
        // reprise. The strings are added to a copy of the band, so the verse does without them.
        var bridge = new Section("G | D | A7 | D | G | D | E7 | A7", """
            B5 - - - D6 - B5 - | A5 - - - F#5 - A5 - | G5 - E5 - C#6 - B5 - | A5 - F#5 - D5 - . .
            B5 - - - D6 - B5 - | A5 - D6 - F#5 - A5 - | G#5 - B5 - E5 F#5 G#5 B5 | A5 - G5 - E5 - C#5 -
            """, Chime, [.. band, new(Strings, "x", "D4", 0.35f)]);
        var reprise = verse.Again(Accordion, Drum(Snare, ". o . o . o . x", 0.22f));
        return new Song(tempo: 128, beatsPerBar: 4, [verse, bridge, reprise], room: 0.4f);
    }

    /// <summary>An experiment on tiptoe.</summary>
    public static Song Laboratory()
    {
        // Hat divides the bar into sixteen steps and Snare into four, so one step of the snare
        // lasts as long as four of the hat.
        Part[] band =
        [
            new(RubberBass, "1 . 8 . 5 . 8 5", "B1", 0.6f),
            new(Marimba, ". x . . . x . .", "G3", 0.4f),
            Drum(Kick, "x . . o x . . .", 0.4f),
            Drum(Snare, ". x . x", 0.18f),
            Drum(Hat, "x . o o x . o . x . o o x . o o", 0.08f),
        ];
        // A#5 over Em and Bb5 over C7 are the same pitch, spelled to suit the chord. In the
        // seventh bar B7 arrives halfway, with F#5 and D#5.
        var verse = new Section("Em | Em | C7 | B7 | Em | Am | C7 B7 | Em", """
            E5 . G5 . B5 A#5 B5 . | G5 . E5 . B4 . . . | E5 . G5 . Bb5 A5 G5 . | F#5 . D#5 . B4 . . .
            E5 . G5 . B5 A#5 B5 . | C6 . A5 . E5 . A5 C6 | Bb5 . G5 E5 F#5 . D#5 . | E5 . B4 . E4 . . .
            """, Blip, band);
        var bridge = new Section("Am | Em | F | Em | Am | Em | F#7 | B7", """
            C5 - - - E5 - A5 - | G5 - - F#5 G5 - - - | A5 - - - F5 - C5 - | B4 - - - - - . .
            C5 - - - E5 - A5 - | B5 - - A#5 B5 - G5 - | F#5 - A#5 - C#6 - A#5 - | B5 - - - A5 - F#5 -
            """, Theremin, band);
        // Blip hands the tune to the xylophone and moves to a running accompaniment of chord
        // degrees.
        var reprise = verse.Again(Xylophone, new Part(Blip, "1 5 8 5 3 5 8 5", "E3", 0.3f));
        return new Song(tempo: 116, beatsPerBar: 4, [verse, bridge, reprise]);
    }
}
