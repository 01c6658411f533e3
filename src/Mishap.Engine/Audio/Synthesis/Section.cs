namespace Mishap.Engine.Audio;

/// <summary>Some bars of a <see cref="Song"/>: a melody, its chords, and the parts that accompany it.</summary>
public sealed record Section(string Chords, string Melody, Instrument Lead, Part[] Band)
{
    /// <summary>Semitones by which the melody sounds higher than it is written.</summary>
    public int Transpose { get; init; }

    /// <summary>The same bars under another lead, with more players joining in.</summary>
    public Section Again(Instrument lead, params Part[] joining) => this with { Lead = lead, Band = [.. Band, .. joining] };
}
