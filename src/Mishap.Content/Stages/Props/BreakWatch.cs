using Mishap.Engine.Physics;

namespace Mishap.Content.Stages;

/// <summary>Reacts once, when a joint has broken.</summary>
sealed class BreakWatch(Joint joint, Action? broken) : Component
{
    protected override void OnFrame()
    {
        if (!joint.IsBroken) return;
        Enabled = false;
        broken?.Invoke();
    }
}
