/*
 * Loads a shader and writes its uniforms, looking up each name once and keeping its location. Call
 * Use before Set, because a value goes to whichever program is in use, not necessarily this one.
 */
namespace Mishap.Desktop.Rendering.World;

/// <summary>A shader whose uniforms are set by name, while it is in use.</summary>
sealed unsafe class ShaderProgram(string name, string definitions = "") : IDisposable
{
    readonly Shader _shader = Embedded.LoadShader(name, definitions);
    readonly Dictionary<string, int> _locations = [];

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string uniform, float value) => Rlgl.SetUniform(Locate(uniform), &value, (int)ShaderUniformDataType.Float, 1);

    public void Set(string uniform, Vector3 value) => Rlgl.SetUniform(Locate(uniform), &value, (int)ShaderUniformDataType.Vec3, 1);

    /// <summary>
    /// Passed by address as four floats, so it relies on the memory layout of Color.
    /// </summary>
    public void Set(string uniform, Color value) => Rlgl.SetUniform(Locate(uniform), &value, (int)ShaderUniformDataType.Vec4, 1);

    // System.Numerics matrices are the transpose of what Rlgl expects.
    public void Set(string uniform, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(uniform), Matrix4x4.Transpose(value));

    public void Dispose() => Raylib.UnloadShader(_shader);

    /// <summary>
    /// An unknown name yields -1, which is kept too, and OpenGL ignores values set there.
    /// </summary>
    int Locate(string uniform) =>
        _locations.TryGetValue(uniform, out int location) ? location : _locations[uniform] = Raylib.GetShaderLocation(_shader, uniform);
}
