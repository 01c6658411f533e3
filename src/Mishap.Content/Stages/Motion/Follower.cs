namespace Mishap.Content.Stages;

/// <summary>Keeps its object at a point of another one that cannot be its parent.</summary>
sealed class Follower(SceneObject leader, Vector3 point = default, bool turns = false) : Component
{
    /// <summary>A new object below the parent. Unless it turns with its leader it stays upright, as flames and smoke do.</summary>
    public static SceneObject Of(SceneObject leader, SceneObject parent, bool turns = false) =>
        parent.AddChild(leader.Name).Add(new Follower(leader, turns: turns)).SceneObject;

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        SceneObject.Position = leader.ToWorld(point);
        if (turns) SceneObject.Rotation = leader.Rotation;
    }
}
