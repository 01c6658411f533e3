/*
 * Stores an object's pose relative to its parent and derives the world pose on demand. Every
 * setter ends in the three local fields, the world ones converting through the parent first, and
 * marks the cached world pose stale here and below. The next read of World recomputes it, which
 * brings the parents up to date on the way. AddChild and Join invalidate it too, since a new
 * parent changes the result.
 */
namespace Mishap.Engine;

// Where the object is. A scale applies along the object's own axes and never shears its children.
public sealed partial class SceneObject
{
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;
    (Vector3 Position, Quaternion Rotation, Vector3 Scale) _world;
    bool _worldIsStale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidatePose();
        }
    }

    /// <summary>In degrees; see <see cref="Geometry.Euler(Vector3)"/>.</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Geometry.Euler(value);
    }

    /// <summary>In world space.</summary>
    public Vector3 Position
    {
        get => World.Position;
        // With an unrotated parent at (10, 0, 0) and scale 2, setting (14, 0, 0) stores a local
        // (2, 0, 0).
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>In world space.</summary>
    public Quaternion Rotation
    {
        get => World.Rotation;
        // Undoes the parent's rotation, so that parent times local gives the value back. The
        // conjugate is the inverse only while rotations have unit length.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 WorldScale => World.Scale;
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>The object's own -z.</summary>
    public Vector3 Forward => Vector3.Transform(-Vector3.UnitZ, Rotation);

    /// <summary>
    /// Vectors are rows here, so the leftmost factor applies first: scale, then rotation, then
    /// translation, as in ToWorld.
    /// </summary>
    public Matrix4x4 WorldMatrix =>
        Matrix4x4.CreateScale(WorldScale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    ref readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale) World
    {
        get
        {
            if (_worldIsStale)
            {
                // Scales multiply axis by axis whatever the rotation: a parent of (2, 1, 1) and a
                // child of (1, 3, 1) give (2, 3, 1).
                _world = Parent is null
                    ? (_localPosition, _localRotation, _localScale)
                    : (Parent.ToWorld(_localPosition), Parent.Rotation * _localRotation, Parent.WorldScale * _localScale);
                _worldIsStale = false;
            }

            return ref _world;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 point) => Rotation = Geometry.LookRotation(point - Position);

    public Vector3 ToWorld(Vector3 localPoint) => Position + Vector3.Transform(localPoint * WorldScale, Rotation);

    /// <summary>
    /// Reverses ToWorld step by step: take off the position, turn back, then divide by the scale.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Unscaled(Vector3.Transform(worldPoint - Position, Quaternion.Conjugate(Rotation)), WorldScale);

    // Nothing can be recovered along an axis that is scaled to 0.
    static Vector3 Unscaled(Vector3 value, Vector3 scale) =>
        new(scale.X == 0 ? 0 : value.X / scale.X, scale.Y == 0 ? 0 : value.Y / scale.Y, scale.Z == 0 ? 0 : value.Z / scale.Z);

    // Below a stale object all are stale, so the walk can stop there.
    void InvalidatePose()
    {
        // This holds because computing a child's world pose first refreshes its parents, so a
        // fresh object has no stale one above it.
        if (_worldIsStale) return;
        _worldIsStale = true;
        foreach (var child in _children) child.InvalidatePose();
    }
}
