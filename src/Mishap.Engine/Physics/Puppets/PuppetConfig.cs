namespace Mishap.Engine.Physics;

/// <summary>A puppet's two overall weights, to be switched together.</summary>
public sealed record PuppetConfig(float PinWeight, float MuscleWeight);
