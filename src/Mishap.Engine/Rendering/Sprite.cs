namespace Mishap.Engine;

/// <summary>A picture, known by the name of its drawing. The host rasterises it.</summary>
public sealed record Sprite(string Name);
