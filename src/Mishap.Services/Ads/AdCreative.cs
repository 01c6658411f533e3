namespace Mishap.Services;

/// <summary>What an ad says and shows.</summary>
public sealed record AdCreative(string Advertiser, string Headline, string CallToAction)
{
    public Sprite? Icon { get; init; }
    public Sprite? Image { get; init; }

    /// <summary>The small mark that tells an ad from the game around it.</summary>
    public Sprite? InfoLogo { get; init; }

    public Color Tint { get; init; } = Color.White;
}
