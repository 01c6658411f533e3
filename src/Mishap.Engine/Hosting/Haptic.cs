/*
 * Pairs a pattern's name with its length in milliseconds, for IDevice.Vibrate to take.
 */
namespace Mishap.Engine;

/// <summary>A vibration pattern.</summary>
public sealed record Haptic(string Name, int Milliseconds)
{
    public static readonly Haptic Success = new(nameof(Success), 240);
    public static readonly Haptic HeavyImpact = new(nameof(HeavyImpact), 160);
}
