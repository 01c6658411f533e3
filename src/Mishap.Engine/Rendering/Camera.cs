namespace Mishap.Engine;

/// <summary>A perspective view along its object's -z. A screen point is x and y in pixels, with z the depth along the view.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The newest running camera whose object has the <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Running)
            {
                if (!camera.IsDestroyed && camera.SceneObject.Tag == MainTag) main = camera;
            }

            return main;
        }
    }

    public static LiveList<Camera> Running => App.Current.State<LiveList<Camera>>();

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>Pixels that one unit covers at a depth of one unit.</summary>
    float FocalLength => Screen.Height / 2f / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point - SceneObject.Position, Quaternion.Conjugate(SceneObject.Rotation));
        float depth = -seen.Z;
        return new(depth == 0 ? Screen.Centre : Screen.Centre + seen.AsVector2() * (FocalLength / depth), depth);
    }

    public Vector3 ScreenToWorld(Vector3 screenPoint)
    {
        var seen = new Vector3((screenPoint.AsVector2() - Screen.Centre) / FocalLength, -1) * screenPoint.Z;
        return SceneObject.Position + Vector3.Transform(seen, SceneObject.Rotation);
    }

    public Ray RayThrough(Vector2 screenPoint) =>
        new(SceneObject.Position, (ScreenToWorld(new Vector3(screenPoint, 1)) - SceneObject.Position).Unit());

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
