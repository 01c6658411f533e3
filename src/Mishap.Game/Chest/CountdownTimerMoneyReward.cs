using Mishap.Game;

namespace CorvaneGames.Ragdoll;

/// <summary>The chest on the HUD.</summary>
public sealed class CountdownTimerMoneyReward : ChestCountdown;
