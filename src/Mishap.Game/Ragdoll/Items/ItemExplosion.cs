namespace CorvaneGames.Ragdoll;

/// <summary>The kind of item that explosives are.</summary>
public sealed class ItemExplosion : ItemController;
