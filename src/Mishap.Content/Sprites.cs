/*
 * Names the drawings once, so that other code refers to a field and not to a string. Each field
 * holds one shared, read-only Sprite made from the drawing's name, and no field depends on
 * another, so their order is free. The groups tell how a drawing may be used: sliced, set on a
 * button, shown as it is, or tinted.
 */
namespace Mishap.Content;

/// <summary>The drawings in Art. The faces of buttons are found through their <see cref="Tone"/>.</summary>
public static class Sprites
{
    // Surfaces, to be sliced. The white and grey ones take a tint.
    public static readonly Sprite Panel = new("panel");
    public static readonly Sprite Card = new("card");
    public static readonly Sprite Rounded = new("rounded");
    public static readonly Sprite Well = new("well");
    public static readonly Sprite Pill = new("pill");
    /// <summary>
    /// The string is the field's name in lower case with hyphens between the words, a rule kept
    /// throughout the class. It is typed by hand, so renaming a field leaves the drawing it refers
    /// to unchanged, and the compiler won't notice a misspelt one.
    /// </summary>
    public static readonly Sprite BarFill = new("bar-fill");

    // White symbols, 100 pixels wide, for the face of a button.
    public static readonly Sprite Back = new("back");
    public static readonly Sprite Clock = new("clock");
    public static readonly Sprite Close = new("close");
    public static readonly Sprite FastForward = new("fast-forward");
    /// <summary>
    /// Within this class the bare name Music means this symbol, not the class that holds the
    /// tracks.
    /// </summary>
    public static readonly Sprite Music = new("music");
    public static readonly Sprite Offline = new("offline");
    public static readonly Sprite Play = new("play");
    public static readonly Sprite Plus = new("plus");
    public static readonly Sprite Privacy = new("privacy");
    public static readonly Sprite Replay = new("replay");
    public static readonly Sprite Settings = new("settings");
    public static readonly Sprite Sound = new("sound");
    public static readonly Sprite Tick = new("tick");
    public static readonly Sprite Vibration = new("vibration");

    // Things in their own colours.
    public static readonly Sprite Chest = new("chest");
    /// <summary>
    /// The open and closed chests are separate drawings, so opening one means swapping the sprite.
    /// </summary>
    public static readonly Sprite ChestOpen = new("chest-open");
    public static readonly Sprite Cloud = new("cloud");
    public static readonly Sprite Flag = new("flag");
    public static readonly Sprite Gem = new("gem");
    public static readonly Sprite GemLarge = new("gem-large");
    public static readonly Sprite GemPile = new("gem-pile");
    public static readonly Sprite Gift = new("gift");
    public static readonly Sprite GiftBox = new("gift-box");
    /// <summary>
    /// The lid is apart from the box so that the two can be placed and moved independently.
    /// </summary>
    public static readonly Sprite GiftLid = new("gift-lid");
    public static readonly Sprite Hand = new("hand");
    public static readonly Sprite Hint = new("hint");
    public static readonly Sprite Lock = new("lock");
    public static readonly Sprite Mascot = new("mascot");
    public static readonly Sprite Puff = new("puff");
    public static readonly Sprite Ribbon = new("ribbon");
    public static readonly Sprite Shop = new("shop");
    public static readonly Sprite Sky = new("sky");
    public static readonly Sprite Star = new("star");
    /// <summary>
    /// An unearned star has its own drawing and is not a tinted Star, which belongs to the coloured
    /// group.
    /// </summary>
    public static readonly Sprite StarEmpty = new("star-empty");
    public static readonly Sprite Video = new("video");

    // White shapes that take a tint.
    public static readonly Sprite ChestOutline = new("chest-outline");
    public static readonly Sprite Circle = new("circle");
    public static readonly Sprite Confetti = new("confetti");
    public static readonly Sprite Glow = new("glow");
    public static readonly Sprite Rays = new("rays");
    public static readonly Sprite Ring = new("ring");
    public static readonly Sprite Sparkle = new("sparkle");
    public static readonly Sprite Spinner = new("spinner");
}
