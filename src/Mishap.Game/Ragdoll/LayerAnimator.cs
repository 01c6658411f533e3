namespace CorvaneGames.Ragdoll;

/// <summary>The doll's poses. A value's name is the animator trigger that starts it.</summary>
public enum LayerAnimator
{
    HoldingIdle,
    SittingMale,
    TreadingWater,
    KeepBall,
    ShockWave,
    Burning,
    JabCross,
    LookAround,
    Waving,
    FormalBow,
    PickFruit,
    Cheering,
    Driving,
    Carrying,
    HangingIdle,
    Kneel,
    StancePose,
    SittingLegsExtended,
    SnakeHiphopDance,
    Rapping,
    Typing,
    HeadSpinning,
    SadIdle,
    Hanging_Idle_Leg_Stretch,
    PlantAPlant,
    Talking_Cover_Idle,
    SittingLazy,
    GoalKeeper,
}
