namespace Mishap.Engine.Audio;

/// <summary>A fader over a number of sources, and over the groups below it.</summary>
public sealed class AudioGroup(AudioGroup? parent = null)
{
    /// <summary>0 leaves the sound as it is; every 6 below that halve it.</summary>
    public float Decibels { get; set; }

    /// <summary>Muted sources play on unheard.</summary>
    public bool Muted { get; set; }

    internal float Gain => Muted ? 0 : MathF.Pow(10, Decibels / 20) * (parent?.Gain ?? 1);
}
