namespace Mishap.Desktop.Rendering.World;

/// <summary>The stage as the sun sees it. Stages stand around the origin; whatever lies beyond them is never in shadow.</summary>
sealed class ShadowMap : IDisposable
{
    public const int Size = 512;

    /// <summary>Units from the centre to each side of the map.</summary>
    const float Reach = 8.5f;

    const float SunDistance = 25;

    /// <summary>Towards the sun.</summary>
    public static readonly Vector3 SunDirection = Vector3.Normalize(new(-0.20f, 0.88f, 0.43f));

    static readonly Vector3 Centre = new(0, 3, 0);

    public static readonly Matrix4x4 SunMatrix = Matrix4x4.CreateLookAt(Centre + SunDirection * SunDistance, Centre, -Vector3.UnitZ) *
        Matrix4x4.CreateOrthographic(2 * Reach, 2 * Reach, 0, 2 * SunDistance);

    readonly ShaderProgram _depthOnly = new("hull");
    readonly uint _framebuffer = Rlgl.LoadFramebuffer();

    public ShadowMap()
    {
        var depth = new Texture2D { Id = Texture, Width = Size, Height = Size, Mipmaps = 1 };
        Raylib.SetTextureFilter(depth, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(depth, TextureWrap.Clamp);
        Gl.EnableDepthCompare(Texture);
        Rlgl.FramebufferAttach(_framebuffer, Texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(_framebuffer)) throw new InvalidOperationException("The shadow map cannot be drawn to.");
    }

    public uint Texture { get; } = Rlgl.LoadTextureDepth(Size, Size, false);

    /// <summary>Leaves the window as the target, but not its viewport.</summary>
    public void Draw(ReadOnlySpan<Solid> solids)
    {
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.ClearScreenBuffers();

        // Lookups beyond the map land on its rim, which this keeps clear.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(1, 1, Size - 2, Size - 2);
        Rlgl.Viewport(0, 0, Size, Size);
        _depthOnly.Use();
        _depthOnly.Set("viewProjection", SunMatrix);
        foreach (ref readonly var solid in solids)
        {
            if (solid is { CastsShadow: true, IsOpaque: true }) solid.Draw(_depthOnly, needsNormals: false);
        }

        Rlgl.DisableScissorTest();
        Rlgl.DisableFramebuffer();
    }

    public void Dispose()
    {
        // The framebuffer takes its depth texture with it.
        Rlgl.UnloadFramebuffer(_framebuffer);
        _depthOnly.Dispose();
    }
}
