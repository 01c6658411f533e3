namespace CorvaneGames.Ragdoll;

/// <summary>How an item destroys the doll.</summary>
public enum DestroyStatement { None, TouchDestroy, CollisionDestroy, ElectricDestroy, Explosion, BurnDestroy, Frozen }

/// <summary>The deaths that have a pose, numbered as in <see cref="LayerAnimator"/>.</summary>
public enum AnimMotionDead { ShockWave = 4, Burning = 5 }

public enum ConstraintDirect { Default, VerticalConstraint, LeftConstraint, RightConstraint }
