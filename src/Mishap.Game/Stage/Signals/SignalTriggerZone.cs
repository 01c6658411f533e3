using Mishap.Engine.Physics;

namespace CorvaneGames.Platformer;

/// <summary>Fires when an object of the chosen layers enters the trigger collider on its object.</summary>
public class SignalTriggerZone : SignalTriggerBase
{
    public LayerMask TargetLayerMask;

    protected override void OnTriggerEnter(Collider other) => OnCollide(other.SceneObject);

    protected virtual void OnCollide(SceneObject other)
    {
        if (!GameUtils.LayerInLayerMask(other.Layer, TargetLayerMask)) return;
        Activate(other);
        Log.Info("Win Trigger Detect " + other.Name);
    }
}
