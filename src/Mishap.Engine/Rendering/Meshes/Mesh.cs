namespace Mishap.Engine.Rendering;

/// <summary>
/// The recipe of a model. It is only followed when something is about to draw it, and may be followed again on any
/// thread, so it must depend on nothing that changes. Keep one in a static field to share it.
/// </summary>
public sealed class Mesh(Action<MeshBuilder> recipe)
{
    public MeshData Build()
    {
        var builder = new MeshBuilder();
        recipe(builder);
        return builder.Finish();
    }
}
