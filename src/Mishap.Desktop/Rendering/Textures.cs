namespace Mishap.Desktop.Rendering;

static unsafe class Textures
{
    /// <summary>A smoothly filtered texture that does not repeat. Without pixels, its content is undefined.</summary>
    public static Texture2D Create(void* pixels, int width, int height, PixelFormat format)
    {
        uint id = Rlgl.LoadTexture(pixels, width, height, format, 1);
        var texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = format };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
