/*
 * Turns a camera's pose, shake and field of view into the matrix and axes that drawing needs. The
 * constructor works them out once, and PixelsPerUnit reads them.
 */
using Mishap.Engine.Rendering;

namespace Mishap.Desktop.Rendering.World;

/// <summary>What a camera sees this frame, its shake included.</summary>
readonly struct Viewpoint
{
    const float Nearest = 0.5f;
    const float Farthest = 300;

    public Viewpoint(Camera camera)
    {
        var shaker = camera.SceneObject.Get<CameraShaker>();
        // The leftmost matrix applies first, so roll and offset act in the camera's own space
        // before it is placed in the world.
        var pose = Matrix4x4.CreateRotationZ(float.DegreesToRadians(shaker?.Roll ?? 0)) *
            Matrix4x4.CreateTranslation(shaker?.Offset ?? Vector3.Zero) *
            Matrix4x4.CreateFromQuaternion(camera.SceneObject.Rotation) * Matrix4x4.CreateTranslation(camera.SceneObject.Position);
        Matrix4x4.Invert(pose, out var view);
        float fieldOfView = float.DegreesToRadians(camera.FieldOfView);
        ViewProjection = view * Matrix4x4.CreatePerspectiveFieldOfView(fieldOfView, (float)Screen.Width / Screen.Height, Nearest, Farthest);
        (Eye, Right, Up) = (pose.Translation, pose.X.AsVector3(), pose.Y.AsVector3());
    }

    public Matrix4x4 ViewProjection { get; }
    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }

    /// <summary>About how many pixels of the logical screen a unit covers at that point.</summary>
    public float PixelsPerUnit(Vector3 point)
    {
        // Clip space is 2 high, hence half the screen height. With a 90 degree field of view, a
        // height of 1080 and a distance of 10, this gives 1 * 1080 / 2 / 10 = 54.
        var seen = Vector4.Transform(point + Up, ViewProjection) - Vector4.Transform(point, ViewProjection);
        return seen.Y * Screen.Height / 2 / MathF.Max(Nearest, Vector3.Distance(Eye, point));
    }
}
