using Mishap.Engine.Rendering;

namespace Mishap.Content.Props;

public static class CommonSigns
{
    /// <summary>The flash that warns of electricity, 2 tall about the origin and facing the viewer.</summary>
    public static void HighVoltage(MeshBuilder b, Paint paint) => b.Extrude(
        [new(0.3f, 1), new(-0.6f, -0.15f), new(-0.05f, -0.15f), new(-0.3f, -1), new(0.6f, 0.2f), new(0.05f, 0.2f)], 0.12f, paint, 0.01f);
}
