namespace Mishap.Engine;

/// <summary>
/// A node of a scene: a pose, children and components. A new one sleeps, so that it can be built whole; it wakes
/// when it joins a scene or a parent that is in one.
/// </summary>
public sealed partial class SceneObject(string name) : IOwner
{
    public const string Untagged = "Untagged";

    readonly List<SceneObject> _children = [];
    readonly List<Component> _components = [];
    Scene? _rootOf;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = Untagged;

    /// <summary>An index from 0 to 31; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>None while the object sleeps.</summary>
    public Scene? Scene => Parent is null ? _rootOf : Parent.Scene;

    /// <summary>True from the call of <see cref="Destroy"/>, although the object leaves at the end of that frame.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In a scene, and switched on like all its parents.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Kept at hand, since the interface asks for it at every turn.</summary>
    internal UI.RectNode? RectNode { get; set; }

    /// <summary>Counts the times that the object went off, which end the routines started before.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>A new object that is awake at once, under the parent or else in the active scene.</summary>
    public static SceneObject Spawn(string name, SceneObject? parent = null) => new SceneObject(name).Wake(parent);

    /// <summary>Puts an object that has been built under the parent, or else into the active scene.</summary>
    public SceneObject Wake(SceneObject? parent = null)
    {
        if (parent is null) MoveTo(Scenes.Active);
        else parent.AddChild(this);
        return this;
    }

    public void KeepAcrossLoads()
    {
        if (Parent is not null) SetParent(null);
        MoveTo(App.Current.Loader.Persistent);
    }

    public void Destroy()
    {
        if (IsDestroyed) return;
        MarkDestroyed();
        App.Current.Loader.RemoveLater(this);
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        if (component.SceneObject is not null) throw new InvalidOperationException($"{component} already has an object.");
        component.SceneObject = this;
        component.IsDestroyed = IsDestroyed;
        _components.Add(component);
        component.OnAdded();
        component.Refresh();
        return component;
    }

    public SceneObject AddChild(string name) => AddChild(new SceneObject(name));

    /// <summary>Makes it the last child, keeping its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Detach();
        child.Parent = this;
        _children.Add(child);
        if (IsDestroyed) child.MarkDestroyed();
        child.InvalidatePose();
        child.RectNode?.Refit();
        child.RefreshActivity();
        return child;
    }

    /// <summary>Moves the object under another parent, or to the top of its scene, keeping its pose in the world.</summary>
    public void SetParent(SceneObject? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        if (parent is null) MoveTo(Scene);
        else parent.AddChild(this);
        SetPose(position, rotation);
        LocalScale = Unscaled(scale, parent?.WorldScale ?? Vector3.One);
    }

    /// <summary>Reorders the object among its parent's children. Earlier ones are drawn behind later ones.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?._children is not { } siblings) return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public override string ToString() => Name;

    /// <summary>Becomes a root of the scene without running any hook. True when that changed its activity.</summary>
    internal bool Join(Scene? scene)
    {
        Detach();
        _rootOf = scene;
        scene?.RootList.Add(this);
        InvalidatePose();
        return UpdateActivity();
    }

    internal void Remove(Component component)
    {
        component.TearDown();
        _components.Remove(component);
    }

    internal void TearDown()
    {
        foreach (var node in Descendants(includeInactive: true).ToArray())
        {
            foreach (var component in node._components.ToArray()) component.TearDown();
            node.IsActiveInScene = false;
        }

        Detach();
    }

    void MoveTo(Scene? scene)
    {
        if (Join(scene)) RefreshComponents();
    }

    void Detach()
    {
        Parent?._children.Remove(this);
        _rootOf?.RootList.Remove(this);
        (Parent, _rootOf) = (null, null);
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in _components) component.IsDestroyed = true;
        foreach (var child in _children) child.MarkDestroyed();
    }

    void RefreshActivity()
    {
        if (UpdateActivity()) RefreshComponents();
    }

    // The whole branch changes before any hook runs, so that a hook finds the objects below it already active.
    bool UpdateActivity()
    {
        bool active = Active && (Parent?.IsActiveInScene ?? _rootOf is not null);
        if (active == IsActiveInScene) return false;
        IsActiveInScene = active;
        if (!active) Deactivations++;
        foreach (var child in _children) child.UpdateActivity();
        return true;
    }

    // By index, since hooks add components and children. One that takes a child away makes the walk start over.
    internal void RefreshComponents()
    {
        for (int i = 0; i < _components.Count; i++) _components[i].Refresh();
        for (int i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.RefreshComponents();
            if (i >= _children.Count || _children[i] != child) i = -1;
        }
    }
}
