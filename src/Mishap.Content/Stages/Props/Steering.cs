using CorvaneGames.Ragdoll;
using Mishap.Engine.Physics;

namespace Mishap.Content.Stages;

/// <summary>Sees to it that a steered prop gets home whenever no finger leads it, be it locked or caught behind something.</summary>
sealed class Steering(PointClampIk handle, SceneObject home) : Component
{
    /// <summary>Game seconds after which a prop that is not yet home must be stuck.</summary>
    const float Patience = 0.8f;

    const float NearEnough = 0.15f;

    Collider[] _lifted = [];
    float _astray;
    bool _wasHeld;

    protected override void OnPhysicsStep()
    {
        // This kind of handle follows a finger even when it is off.
        if (!handle.Enabled) handle.SceneObject.Position = home.Position;
        _wasHeld = handle.IsSelected;

        var body = SceneObject.Require<RigidBody>();
        bool isAstray = !_wasHeld && !body.IsKinematic && Vector3.Distance(body.Position, home.Position) > NearEnough;
        _astray = isAstray ? _astray + Time.PhysicsStep : 0;
        if (_astray > Patience && _lifted is []) LiftShapes();
        else if (!isAstray) RestoreShapes();
    }

    void LiftShapes()
    {
        _lifted = [.. SceneObject.GetAllInChildren<Collider>().Where(shape => shape.Enabled)];
        foreach (var shape in _lifted) shape.Enabled = false;
    }

    void RestoreShapes()
    {
        foreach (var shape in _lifted) shape.Enabled = true;
        _lifted = [];
    }
}
