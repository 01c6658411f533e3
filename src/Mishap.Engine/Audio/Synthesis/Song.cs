namespace Mishap.Engine.Audio;

/// <summary>
/// Music that loops. Melodies, chords and patterns are all written alike: bars end at <c>|</c> or at the end of a line, and the
/// tokens of a bar share its time evenly; <c>-</c> holds the token before it and <c>.</c> is a rest.
/// </summary>
/// <param name="tempo">Beats a minute.</param>
/// <param name="swing">The share of a beat by which its second half comes late.</param>
public sealed class Song(float tempo, int beatsPerBar, Section[] sections, float swing = 0, float room = 0.3f)
{
    const float NoteLoudness = 0.1f;

    /// <summary>Seconds after which the room has forgotten a note.</summary>
    const float RoomMemory = 2;

    /// <summary>Notes off the beat are played this much softer, which gives the bar its pulse.</summary>
    const float OffBeatVolume = 0.85f;

    float Beat => 60 / tempo;

    /// <param name="loudness">The root mean square of the loudest moment.</param>
    public AudioClip ToClip(string name, float loudness) =>
        new(name, sections.Sum(section => Notation.Bars(section.Chords).Length) * beatsPerBar * Beat, samples =>
        {
            PlayNotes(samples);

            // The room first hears the end, whose echo then lies over the start as it does on every later round.
            var reverb = new Reverb(room);
            reverb.Apply(samples[^Samples.In(RoomMemory)..].ToArray());
            reverb.Apply(samples);
            Samples.Level(samples, loudness);
        });

    void PlayNotes(Span<float> samples)
    {
        foreach (var alike in Notes().GroupBy(note => (note.Instrument, note.Key, note.Seconds)))
        {
            var (instrument, key, seconds) = alike.Key;
            using var sound = instrument(Notation.Hertz(key), seconds).Levelled(NoteLoudness).Render();
            foreach (var note in alike)
            {
                int at = Samples.In(note.Start);
                foreach (float sample in sound.Samples)
                {
                    samples[at] += sample * note.Volume;
                    if (++at == samples.Length) at = 0;
                }
            }
        }
    }

    IEnumerable<Note> Notes() => sections
        .SelectMany(section => Notation.Bars(section.Chords).Select((chords, bar) => (section, chords, bar)))
        .SelectMany((place, barOfSong) => NotesOfBar(place.section, place.bar, Notation.Tokens(place.chords))
            .Select(note => note with { Start = note.Start + barOfSong * beatsPerBar * Beat }));

    IEnumerable<Note> NotesOfBar(Section section, int bar, string[] chords)
    {
        foreach (var (token, _, note) in Read(Notation.Bars(section.Melody)[bar], section.Lead))
        {
            yield return note with { Key = Notation.Key(token) + section.Transpose };
        }

        foreach (var part in section.Band)
        {
            string[] pattern = Notation.Bars(part.Pattern);
            foreach (var (token, share, note) in Read(pattern[bar % pattern.Length], part.Instrument))
            {
                var (keys, volume) = part.Resolve(token, Notation.Chord(chords[(int)(share * chords.Length)]));
                foreach (int key in keys) yield return note with { Key = key, Volume = note.Volume * volume };
            }
        }
    }

    /// <summary>The bar's sounding tokens, each with the share of the bar before it and a note that lacks only its key.</summary>
    IEnumerable<(string Token, float Share, Note Note)> Read(string bar, Instrument instrument)
    {
        float count = Notation.Tokens(bar).Length;
        foreach (var (token, index, steps) in Notation.Steps(bar))
        {
            float beat = index * beatsPerBar / count, start = Swung(beat), end = Swung((index + steps) * beatsPerBar / count);
            float seconds = MathF.Round(end - start, 3);
            yield return (token, index / count, new Note(instrument, 0, start, seconds, float.IsInteger(beat) ? 1 : OffBeatVolume));
        }
    }

    float Swung(float beat) => (beat + swing * (1 - MathF.Abs(2 * (beat % 1) - 1))) * Beat;

    readonly record struct Note(Instrument Instrument, int Key, float Start, float Seconds, float Volume);
}
