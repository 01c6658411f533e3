namespace Mishap.Engine.UI;

/// <summary>On a screen canvas, nothing on or below this object is drawn or touched outside its rectangle.</summary>
public sealed class ClipArea : UiComponent;
