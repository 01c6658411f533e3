namespace Mishap.Content;

/// <summary>One of the colours that widgets come in: its two button faces, a flat fill and the outline of text on them.</summary>
public sealed record Tone(Sprite Button, Sprite Round, Color Fill, Color Outline)
{
    /// <summary>Go on, agree, collect.</summary>
    public static readonly Tone Green = Named("green", 0x72E03C, 0x1E6E1E);

    public static readonly Tone Blue = Named("blue", 0x4DB8FF, 0x17479E);

    /// <summary>What is paid for with an ad.</summary>
    public static readonly Tone Orange = Named("orange", 0xFFC533, 0xA8500A);

    /// <summary>Refuse, close, look here.</summary>
    public static readonly Tone Red = Named("red", 0xFF5560, 0x9C1830);

    public static readonly Tone Purple = Named("purple", 0xB274FA, 0x48209A);

    /// <summary>Not available.</summary>
    public static readonly Tone Grey = Named("grey", 0xB4C8E8, 0x5F739F);

    static Tone Named(string name, uint fill, uint outline) =>
        new(new($"button-{name}"), new($"round-{name}"), Color.Rgb(fill), Color.Rgb(outline));
}
