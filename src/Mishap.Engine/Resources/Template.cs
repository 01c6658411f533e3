namespace Mishap.Engine;

/// <summary>A recipe for an object and all below it. The function builds it whole, asleep; creating it wakes it.</summary>
public sealed class Template(Func<SceneObject> build, string name = nameof(Template))
{
    public string Name => name;

    /// <summary>A sleeping copy, to be adjusted and then given to <see cref="SceneObject.Wake"/>.</summary>
    public SceneObject Build() => build();

    /// <summary>An awake copy under the parent, or else in the active scene.</summary>
    public SceneObject Create(SceneObject? parent = null) => Build().Wake(parent);

    /// <summary>An awake copy in the active scene, at a world position.</summary>
    public SceneObject CreateAt(Vector3 position)
    {
        var created = Build();
        created.Position = position;
        return created.Wake();
    }

    public override string ToString() => name;
}
