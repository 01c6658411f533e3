namespace Mishap.Engine.Audio;

/// <summary>Makes one note of that pitch in hertz, held for that many seconds. It may ring on for longer.</summary>
public delegate Signal Instrument(float pitch, float seconds);

/// <summary>A player who repeats a pattern of a bar or more through a section, following its chords.</summary>
/// <param name="Pattern">
/// 1, 3 and 5 are the chord's root, third and fifth; 8 and 10 the root and third an octave up; v the fifth below; and x is the
/// whole chord.
/// </param>
/// <param name="Lowest">Roots and whole chords lie in the octave from this note up.</param>
/// <param name="Volume">Against a melody of 1.</param>
public sealed record Part(Instrument Instrument, string Pattern, string Lowest, float Volume)
{
    /// <summary>A drum has no pitch. In its pattern, x is a stroke and o a light one.</summary>
    public static Part Drum(Signal sound, string pattern, float volume) => new((_, _) => sound, pattern, "C4", volume) { IsDrum = true };

    bool IsDrum { get; init; }

    /// <summary>The keys that a token stands for under a chord, and the volume of each.</summary>
    internal (int[] Keys, float Volume) Resolve(string token, int[] chord)
    {
        int lowest = Notation.Key(Lowest);
        if (IsDrum) return ([lowest], token == "o" ? Volume / 2 : Volume);
        if (token == "x") return (Array.ConvertAll(chord, Fold), Volume / MathF.Sqrt(chord.Length));

        int third = chord[1] - chord[0], fifth = chord[2] - chord[0];
        int interval = token switch
        {
            "1" => 0,
            "3" => third,
            "5" => fifth,
            "8" => 12,
            "10" => third + 12,
            "v" => fifth - 12,
            _ => throw new FormatException($"'{token}' is not a note of a chord."),
        };
        return ([Fold(chord[0]) + interval], Volume);

        int Fold(int semitone) => lowest + (semitone + 120 - lowest) % 12;
    }
}
