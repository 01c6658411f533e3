namespace Mishap.Engine.Audio;

/// <summary>Reads the text of a <see cref="Song"/>. A key is a number of semitones, with 60 for middle C.</summary>
static class Notation
{
    const string Hold = "-", Rest = ".";
    const string Octave = "C D EF G A B";

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>Of a note such as "C4", "F#5" or "Bb3".</summary>
    public static int Key(string note) => Root(note, out string octave) + 12 * (int.Parse(octave) + 1);

    /// <summary>The semitones above C of a chord's root, third, fifth and any seventh.</summary>
    public static int[] Chord(string name)
    {
        int root = Root(name, out string quality);
        int[] intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "dim" => [0, 3, 6],
            _ => throw new FormatException($"'{name}' is not a chord."),
        };
        return Array.ConvertAll(intervals, interval => root + interval);
    }

    public static string[] Bars(string text) =>
        text.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public static string[] Tokens(string bar) => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The tokens that sound, each with its place and the number of steps for which it is held.</summary>
    public static IEnumerable<(string Token, int Index, int Steps)> Steps(string bar)
    {
        string[] tokens = Tokens(bar);
        for (int i = 0; i < tokens.Length; i++)
        {
            if (tokens[i] is Hold or Rest) continue;
            yield return (tokens[i], i, 1 + tokens.Skip(i + 1).TakeWhile(next => next == Hold).Count());
        }
    }

    static int Root(string text, out string rest)
    {
        int semitone = Octave.IndexOf(text[0]);
        if (semitone < 0) throw new FormatException($"'{text}' does not start with a note.");
        int accidental = text.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = text[(1 + Math.Abs(accidental))..];
        return semitone + accidental;
    }
}
