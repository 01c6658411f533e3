namespace CorvaneGames.Ragdoll;

/// <summary>Turns an object to the camera and keeps its size on the screen, however far away it is.</summary>
public sealed class FaceCamera : Component
{
    /// <summary>None takes the main camera.</summary>
    public Camera? TargetCamera;

    /// <summary>Screen pixels for each unit of the starting scale.</summary>
    public float DesiredScreenHeight = 1;

    /// <summary>None takes this component's own object.</summary>
    internal SceneObject? _targetTransform;

    internal bool _resizeOnDistance = true;
    internal bool _alwaysFaceCamera = true;
    internal bool _ignoreParentScale;

    Vector3 _startingScale;

    protected override void OnCreate()
    {
        TargetCamera ??= Camera.Main;
        _targetTransform ??= SceneObject;
        _startingScale = _targetTransform.LocalScale;
    }

    protected override void OnLateFrame()
    {
        // A stage's camera may wake after this does.
        TargetCamera ??= Camera.Main;
        if (TargetCamera is not { IsDestroyed: false } camera || _targetTransform is not { } target) return;
        var sight = target.Position - camera.SceneObject.Position;
        if (_resizeOnDistance) Resize(target, sight.Length() * 2 * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2));
        if (_alwaysFaceCamera) target.Rotation = Geometry.LookRotation(sight);
    }

    void Resize(SceneObject target, float viewHeight)
    {
        var scale = _startingScale * viewHeight * DesiredScreenHeight / Screen.Height;
        if (_ignoreParentScale && target.Parent is { WorldScale: { X: not 0, Y: not 0, Z: not 0 } inherited }) scale /= inherited;
        target.LocalScale = scale;
    }
}
