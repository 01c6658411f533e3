namespace Mishap.Content.Stages;

/// <summary>Keeps its object at a point of another without being its child, so that it stays on when the other goes off.</summary>
sealed class Escort(SceneObject leader, Vector3 point) : Component
{
    protected override void OnLateFrame() => SceneObject.Position = leader.ToWorld(point);
}
