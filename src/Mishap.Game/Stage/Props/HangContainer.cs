using Mishap.Engine.Physics;

namespace CorvaneGames.Ragdoll;

/// <summary>Breaks the joint that an item hangs by, once the item's line drag pulls far enough.</summary>
public sealed class HangContainer : Component
{
    internal Joint? _joint;
    internal float _distanceLimit = 4;
    internal ItemController _itemController = null!;

    public void OnJointBreakAction(float distance)
    {
        // The distance stays as the last pull left it, so without the second test this would repeat in every frame.
        if (distance <= _distanceLimit || _joint is { BreakForce: 0 }) return;
        Log.Info("Break " + distance);
        _joint?.BreakForce = 0;
    }

    protected override void OnFrame() => OnJointBreakAction(_itemController.DistanceBreak);
}
