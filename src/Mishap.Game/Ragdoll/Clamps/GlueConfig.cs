namespace CorvaneGames.Ragdoll;

/// <summary>The give of a glue or clamp joint: it is slack up to the limit, and a spring beyond.</summary>
public sealed record GlueConfig(float Spring = 8000, float Damper = 10, float Limit = 0.01f);
