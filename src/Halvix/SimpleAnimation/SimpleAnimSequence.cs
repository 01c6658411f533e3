namespace Halvix.SimpleAnimation;

/// <summary>One step of a <see cref="SimpleAnimSequenceRunner"/>.</summary>
public sealed class SimpleAnimSequence
{
    public enum Type { Wait, Show, Hide }

    internal Type sequenceType = Type.Show;
    internal SimpleAnimObject? targetObject;
    internal float waitDuration;

    public Type SequenceType { get => sequenceType; set => sequenceType = value; }

    /// <summary>What a show or a hide acts on.</summary>
    public SimpleAnimObject? TargetObject { get => targetObject; set => targetObject = value; }

    /// <summary>Seconds that a wait lasts.</summary>
    public float WaitDuration { get => waitDuration; set => waitDuration = value; }

    public SimpleAnimSequence Clone() => (SimpleAnimSequence)MemberwiseClone();
}
