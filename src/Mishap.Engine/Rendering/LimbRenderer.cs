namespace Mishap.Engine.Rendering;

/// <summary>
/// Draws a mesh that spans two bones. The mesh is modelled in its own object's space, from <see cref="Start"/> to
/// <see cref="End"/>; it is turned and stretched so that the start stays put and the end meets the other bone.
/// </summary>
public sealed class LimbRenderer(Mesh? mesh = null) : MeshRenderer(mesh)
{
    /// <summary>The share of its girth that a limb keeps however far it is pulled.</summary>
    const float Thinnest = 0.65f;

    public Vector3 Start { get; init; }
    public required Vector3 End { get; init; }
    public required SceneObject Target { get; init; }

    /// <summary>Where the limb ends, in the space of <see cref="Target"/>.</summary>
    public Vector3 TargetPoint { get; init; }

    public override Matrix4x4 Matrix
    {
        get
        {
            Vector3 rest = End - Start, span = SceneObject.ToLocal(Target.ToWorld(TargetPoint)) - Start;
            Vector3 from = rest.Unit(), to = span.Unit();
            if (from == Vector3.Zero || to == Vector3.Zero) return base.Matrix;

            float stretch = span.Length() / rest.Length(), girth = Math.Clamp(1 / MathF.Sqrt(stretch), Thinnest, 1);
            var axes = Matrix4x4.CreateFromQuaternion(Geometry.LookRotation(from));
            var halfway = new Quaternion(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to));
            var turn = halfway.W > 1e-5f ? Quaternion.Normalize(halfway) : new Quaternion(axes.X.AsVector3(), 0);
            return Matrix4x4.CreateTranslation(-Start) * Matrix4x4.Transpose(axes) * Matrix4x4.CreateScale(girth, girth, stretch) * axes *
                Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(Start) * base.Matrix;
        }
    }
}
