namespace CorvaneGames.Ragdoll;

/// <summary>Keeps its object sliding, turning or swelling, on game time.</summary>
public sealed class AutoMovement : Component
{
    internal MovementData _movementData = new();

    Vector3 _startValue;
    Quaternion _startRotation;
    float _timeCounting;

    public enum MovementType { BackForth, Continuous }

    public enum MovementTransform { Position, Rotation, Scale }

    Vector3 Position
    {
        get => _movementData.IsLocal ? SceneObject.LocalPosition : SceneObject.Position;
        set
        {
            if (_movementData.IsLocal) SceneObject.LocalPosition = value;
            else SceneObject.Position = value;
        }
    }

    // Normalised, because a turn that is added to every frame drifts from length 1.
    Quaternion Rotation
    {
        get => _movementData.IsLocal ? SceneObject.LocalRotation : SceneObject.Rotation;
        set
        {
            if (_movementData.IsLocal) SceneObject.LocalRotation = Quaternion.Normalize(value);
            else SceneObject.Rotation = Quaternion.Normalize(value);
        }
    }

    protected override void OnFirstFrame()
    {
        _startRotation = Rotation;
        _startValue = _movementData.MovementTransformType switch
        {
            MovementTransform.Position => Position,
            MovementTransform.Rotation => _startRotation.ToEuler(),
            _ => SceneObject.LocalScale,
        };
    }

    protected override void OnFrame()
    {
        if (_movementData.TimePerInterval == 0) return;
        float intervals = Time.Delta / _movementData.TimePerInterval;
        _timeCounting += intervals;
        bool continuous = _movementData.MovementType == MovementType.Continuous;
        var change = _movementData.MovementValue * (continuous ? intervals : MathF.Sin(_timeCounting));
        switch (_movementData.MovementTransformType)
        {
            case MovementTransform.Position:
                Position = (continuous ? Position : _startValue) + change;
                break;
            case MovementTransform.Rotation:
                Rotation = (continuous ? Rotation : _startRotation) * Geometry.Euler(change);
                break;
            case MovementTransform.Scale:
                SceneObject.LocalScale = (continuous ? SceneObject.LocalScale : _startValue) + change;
                break;
        }
    }

    public sealed class MovementData
    {
        public MovementType MovementType;
        public MovementTransform MovementTransformType;

        /// <summary>Position and rotation are those under the parent, not those in the world. Scale always is.</summary>
        public bool IsLocal;

        /// <summary>Units, degrees or scale: the change in each interval, or the reach of a swing to either side.</summary>
        public Vector3 MovementValue;

        /// <summary>Seconds. A whole swing takes 2π of them, and 0 stands still.</summary>
        public float TimePerInterval = 1;
    }
}
