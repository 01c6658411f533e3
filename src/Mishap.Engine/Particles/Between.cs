namespace Mishap.Engine.Particles;

/// <summary>A value that chance picks anew for each particle. Write a number, or a pair such as <c>(0.5f, 1)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Pick() => Min == Max ? Min : Chance.Range(Min, Max);
}
