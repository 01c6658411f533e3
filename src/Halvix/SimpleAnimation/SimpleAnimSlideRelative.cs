namespace Halvix.SimpleAnimation;

/// <summary>Slides between two offsets from where the object first stood. Hiding takes as long as showing.</summary>
public sealed class SimpleAnimSlideRelative : SimpleAnimSlide
{
    public enum MoveType { LocalPosition, Relative }

    internal MoveType moveType = MoveType.Relative;

    Vector2 initialPos;

    protected override float HideDuration => ShowDuration;

    public override void Initialize()
    {
        if (!initialized) initialPos = Position;
        base.Initialize();
    }

    public Vector3 GetFinalPosition(Vector3 initial, Vector3 offset) => moveType == MoveType.Relative ? initial + offset : offset;

    protected override Vector2 Resolve(Vector2 point) => GetFinalPosition(new(initialPos, 0), new(point, 0)).AsVector2();
}
