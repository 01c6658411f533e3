namespace CorvaneGames.Ragdoll;

/// <summary>Sits beside sources that can play before any stage does, and puts the player's saved switches in force first.</summary>
public sealed class SoundSwitchLoader : Component
{
    protected override void OnCreate() => _ = SoundAndVibration.Instance;
}
