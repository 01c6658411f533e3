namespace Mishap.Engine.UI;

/// <summary>What laying out text needs to know of a font, in ems.</summary>
public interface IFontMetrics
{
    float CapHeight { get; }

    float Advance(char letter);
}
