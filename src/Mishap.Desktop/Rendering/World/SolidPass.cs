using Mishap.Engine.Rendering;

namespace Mishap.Desktop.Rendering.World;

/// <summary>Draws the lit meshes, their outlines and the sky behind them.</summary>
sealed class SolidPass : IDisposable
{
    const int SkyVertices = 6;

    readonly ShaderProgram _toy = new("toy", $"#define SHADOW_SIZE {ShadowMap.Size}.0");
    readonly ShaderProgram _hull = new("hull", "#define SWOLLEN");
    readonly ShaderProgram _sky = new("sky");
    readonly uint _noVertices = Rlgl.LoadVertexArray();

    /// <param name="solids">Nearest first.</param>
    public void Draw(ReadOnlySpan<Solid> solids, in Viewpoint viewpoint, Color background, ShadowMap shadows)
    {
        var sky = Sky.Running.Last;
        Rlgl.DisableColorBlend();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(shadows.Texture);
        _toy.Use();
        _toy.Set("viewProjection", viewpoint.ViewProjection);
        _toy.Set("eye", viewpoint.Eye);
        _toy.Set("sunMatrix", ShadowMap.SunMatrix);
        _toy.Set("sunDirection", ShadowMap.SunDirection);
        _toy.Set("haze", sky?.Horizon ?? background);
        _toy.Set("daylight", sky?.Light ?? Color.White);

        DrawOpaque(solids, outlined: false);
        DrawSky(sky, background);

        // Hulls leave no depth and their meshes are drawn over them, so only the outer silhouette remains.
        DrawHulls(solids, viewpoint);
        DrawOpaque(solids, outlined: true);
        DrawSeeThrough(solids);
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_noVertices);
        _toy.Dispose();
        _hull.Dispose();
        _sky.Dispose();
    }

    void DrawOpaque(ReadOnlySpan<Solid> solids, bool outlined)
    {
        _toy.Use();
        foreach (ref readonly var solid in solids)
        {
            if (solid.IsOpaque && (solid.Outline is not null) == outlined) DrawLit(solid);
        }
    }

    void DrawSky(Sky? sky, Color background)
    {
        _sky.Use();
        _sky.Set("top", sky?.Top ?? background);
        _sky.Set("horizon", sky?.Horizon ?? background);
        _sky.Set("bottom", sky?.Bottom ?? background);
        Rlgl.EnableVertexArray(_noVertices);
        Gl.DrawStrip(SkyVertices);
    }

    void DrawHulls(ReadOnlySpan<Solid> solids, in Viewpoint viewpoint)
    {
        Rlgl.DisableDepthMask();
        _hull.Use();
        _hull.Set("viewProjection", viewpoint.ViewProjection);
        Prime();
        foreach (ref readonly var solid in solids)
        {
            if (solid.Outline is not { } outline) continue;
            _hull.Set("tint", outline.Color);
            _hull.Set("swell", outline.Width);
            solid.Draw(_hull);
        }

        Rlgl.EnableDepthMask();
    }

    void DrawSeeThrough(ReadOnlySpan<Solid> solids)
    {
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableDepthMask();
        Prime();
        for (int i = solids.Length - 1; i >= 0; i--)
        {
            if (!solids[i].IsOpaque) DrawLit(solids[i]);
        }

        Rlgl.EnableDepthMask();
    }

    // A driver compiles a shader for each state that it is first drawn in. A triangle without area makes that happen as
    // the stage opens, and not at the moment that a hint or a block of ice appears.
    void Prime()
    {
        Rlgl.EnableVertexArray(_noVertices);
        Gl.DrawStrip(3);
    }

    void DrawLit(in Solid solid)
    {
        _toy.Set("tint", solid.Tint);
        _toy.Set("cover", solid.Material.Flat);
        _toy.Set("emission", solid.Material.Emission);
        solid.Draw(_toy);
    }
}
