namespace Mishap.Engine.UI;

/// <param name="Color">What the markup gives it; none for the label's own colour.</param>
/// <param name="Pen">The left end of its baseline.</param>
public readonly record struct PlacedLetter(char Character, Color? Color, Vector2 Pen = default);
