namespace Mishap.Content.Dolls;

/// <summary>Keeps its object on another one that cannot be its parent.</summary>
sealed class Follower(SceneObject leader, bool turns) : Component
{
    /// <summary>A new object below the parent. Unless it turns with its leader it stays upright, as flames and smoke do.</summary>
    public static SceneObject Of(SceneObject leader, SceneObject parent, bool turns = false) =>
        parent.AddChild(leader.Name).Add(new Follower(leader, turns)).SceneObject;

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        SceneObject.Position = leader.Position;
        if (turns) SceneObject.Rotation = leader.Rotation;
    }
}
