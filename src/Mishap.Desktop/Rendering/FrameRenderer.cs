using Mishap.Desktop.Platform;
using Mishap.Desktop.Rendering.World;
using Mishap.Engine.UI;

namespace Mishap.Desktop.Rendering;

/// <summary>Draws the current app into the window. It only reads the app, and one renderer may draw many in turn.</summary>
public sealed class FrameRenderer : IDisposable
{
    static readonly Raylib_cs.Color Bars = new(0x14, 0x1C, 0x3A);

    readonly GameWindow _window;
    readonly QuadBatch _quads = new();
    readonly SpriteAtlas _sprites;
    readonly DistanceFont _font;
    readonly UiPainter _painter;
    readonly WorldRenderer _world;
    readonly UiDrawList _interface = new();

    public FrameRenderer(GameWindow window, Artwork artwork)
    {
        _window = window;
        _sprites = new SpriteAtlas(artwork.Drawings);
        _font = artwork.Font;
        _painter = new UiPainter(_quads, _sprites, _font);
        _world = new WorldRenderer(_quads, _sprites);
    }

    /// <summary>Meshes in graphics memory.</summary>
    public int MeshCount => _world.MeshCount;

    /// <summary>Textures that the drawings have been rasterised into.</summary>
    public int AtlasPageCount => _sprites.PageCount;

    /// <summary>Draws a frame for <see cref="GameWindow.Present"/> to show.</summary>
    public void Draw() => Draw(forPicture: false);

    /// <summary>Draws a frame at the best quality, however long that takes, and reads the whole window back.</summary>
    public unsafe Picture Capture()
    {
        Draw(forPicture: true);
        int width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();
        byte* pixels = Rlgl.ReadScreenPixels(width, height);
        var picture = new Picture(width, height, new ReadOnlySpan<byte>(pixels, width * height * 4));
        Raylib.MemFree(pixels);
        return picture;
    }

    public void SavePng(string path)
    {
        using var picture = Capture();
        picture.SavePng(path);
    }

    public void Dispose()
    {
        _world.Dispose();
        _font.Dispose();
        _sprites.Dispose();
        _quads.Dispose();
    }

    void Draw(bool forPicture)
    {
        var view = _window.View;
        _sprites.Scale = view.Scale;
        _interface.Rebuild();
        Rlgl.Viewport(view.X, view.Y, view.Width, view.Height);
        Raylib.ClearBackground(Bars);

        if (Camera.Main is { } camera)
        {
            var viewpoint = new Viewpoint(camera);
            _world.Draw(viewpoint, camera.BackgroundColor, view, atBest: forPicture);
            _painter.DrawInWorld(_interface.WorldItems, viewpoint.ViewProjection);
        }

        _painter.DrawOnScreen(_interface.ScreenItems, view);
    }
}
