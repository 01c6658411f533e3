/*
 * Draws one frame of the scene: gathers the solids, renders the shadow map from them, then runs
 * the solid pass, which samples that map, and the flat pass. The passes go either straight to the
 * window or into an enlarged texture that Shrink draws back. FrameRoom says whether to supersample
 * and whether to time the frame, and receives the measured time.
 */
using System.Diagnostics;
using Mishap.Desktop.Platform;

namespace Mishap.Desktop.Rendering.World;

/// <summary>Draws the 3D scene as a camera sees it.</summary>
sealed class WorldRenderer : IDisposable
{
    /// <summary>Along each axis. One bilinear lookup then averages exactly four samples.</summary>
    const int Supersampling = 2;

    readonly MeshCache _meshes = new();
    readonly ShadowMap _shadows = new();
    readonly SolidPass _solidPass = new();
    readonly FrameRoom _room = new();
    readonly SolidList _solids;
    readonly FlatPass _flatPass;
    readonly QuadBatch _quads;
    RenderTexture2D _enlarged;

    /// <summary>
    /// The flat pass and Shrink share the caller's quad batch, which Dispose leaves alone.
    /// </summary>
    public WorldRenderer(QuadBatch quads, SpriteAtlas sprites)
    {
        _quads = quads;
        _solids = new SolidList(_meshes);
        _flatPass = new FlatPass(quads, sprites);
    }

    /// <summary>Meshes in graphics memory.</summary>
    public int MeshCount => _meshes.Count;

    /// <summary>Covers the view of the window, which must have been cleared, and leaves it as the viewport with no depth test.</summary>
    /// <param name="atBest">Supersamples however long that takes.</param>
    public void Draw(in Viewpoint viewpoint, Color background, Letterbox view, bool atBest)
    {
        _meshes.Refresh();
        bool timed = !atBest && _room.WantsTiming();
        // Waits for earlier GPU work, so that it is not counted. The second wait, before the
        // report, makes the time include the GPU's share of this scene.
        if (timed) Gl.Finish();
        long start = Stopwatch.GetTimestamp();

        var solids = _solids.Collect(viewpoint.Eye);
        bool supersampled = atBest || _room.Supersamples;
        Rlgl.EnableDepthTest();
        _shadows.Draw(solids);
        // Either branch must set a viewport, since the shadow map leaves its own behind.
        if (supersampled) BeginEnlarged(view);
        else Rlgl.Viewport(view.X, view.Y, view.Width, view.Height);
        _solidPass.Draw(solids, viewpoint, background, _shadows);
        _flatPass.Draw(viewpoint);
        if (supersampled) Shrink(view);

        if (!timed) return;
        Gl.Finish();
        _room.Report(Stopwatch.GetElapsedTime(start));
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(_enlarged);
        _solidPass.Dispose();
        _shadows.Dispose();
        _meshes.Dispose();
    }

    void BeginEnlarged(Letterbox view)
    {
        int width = view.Width * Supersampling, height = view.Height * Supersampling;
        // Also true at first use, when the size is still 0 by 0. A view of 800 by 600 needs a
        // texture of 1600 by 1200, which is kept until the view changes size.
        if (_enlarged.Texture.Width != width || _enlarged.Texture.Height != height)
        {
            Raylib.UnloadRenderTexture(_enlarged);
            _enlarged = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(_enlarged.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(_enlarged.Texture, TextureWrap.Clamp);
        }

        Rlgl.EnableFramebuffer(_enlarged.Id);
        Rlgl.Viewport(0, 0, width, height);
        // The texture still holds the colour and depth of the last supersampled frame.
        Rlgl.ClearScreenBuffers();
    }

    void Shrink(Letterbox view)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(view.X, view.Y, view.Width, view.Height);
        _quads.Begin(QuadBatch.ScreenProjection);
        var whole = new TextureRegion(_enlarged.Texture.Id, Vector2.Zero, Vector2.One);
        _quads.Picture(Quad.Between(Vector2.Zero, Screen.Size, Matrix4x4.Identity), whole, Color.White);
        _quads.Flush();
    }
}
