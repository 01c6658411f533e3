namespace Mishap.Desktop.Rendering;

/// <summary>A rectangle of a texture, by the texture coordinates of the picture's bottom left and top right.</summary>
readonly record struct TextureRegion(uint Texture, Vector2 BottomLeft, Vector2 TopRight)
{
    /// <summary>From pixels of a texture whose first row is the picture's top.</summary>
    public static TextureRegion Of(in Texture2D texture, float left, float top, float width, float height)
    {
        var size = new Vector2(texture.Width, texture.Height);
        return new(texture.Id, new Vector2(left, top + height) / size, new Vector2(left + width, top) / size);
    }

    /// <summary>The piece between two corners, each from (0, 0) at the bottom left to (1, 1).</summary>
    public TextureRegion Piece(Vector2 min, Vector2 max) =>
        new(Texture, Vector2.Lerp(BottomLeft, TopRight, min), Vector2.Lerp(BottomLeft, TopRight, max));
}
