namespace CorvaneGames.Ragdoll;

/// <summary>A marker that a stage may carry. It does nothing in play.</summary>
public sealed class DestroyManager : Component;
