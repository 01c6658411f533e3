using Mishap.Engine.Physics;

namespace CorvaneGames.Ragdoll;

/// <summary>Lets a stage put a prop into a doll's hand, and take it out.</summary>
public sealed class PropMuscleModify : Component
{
    internal PropMuscle _propMuscle = null!;

    public void PickUpProp(RigidBody prop) => _propMuscle.CurrentProp = prop;

    public void DropProp() => _propMuscle.CurrentProp = null;
}
