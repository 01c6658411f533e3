namespace Mishap.Engine;

/// <summary>Carries out loads at the start of a frame and destruction at its end. <see cref="Scenes"/> is its public face.</summary>
sealed class SceneLoader
{
    readonly List<SceneLoad> _pending = [];
    readonly Queue<IOwner> _destroyed = new();

    public SceneLoader() => Open = [Active];

    public event Action<Scene, LoadMode>? Loaded;

    public Scene Persistent { get; } = new("Persistent");
    public Scene Active { get; private set; } = new("Empty");
    public List<Scene> Open { get; }

    public SceneLoad Request(SceneLoad load)
    {
        _pending.Add(load);
        return load;
    }

    public void Cancel(SceneLoad load) => _pending.Remove(load);

    public void RemoveLater(IOwner destroyed) => _destroyed.Enqueue(destroyed);

    public void ApplyPendingLoads()
    {
        if (_pending.Count == 0) return;

        // A copy, so that a load asked for by a waking scene waits for the next frame like any other.
        foreach (var load in _pending.ToArray())
        {
            load.Progress = SceneLoad.ReadyProgress;
            if (!load.AllowActivation) continue;
            _pending.Remove(load);
            Guard.Run(Apply, load);
        }
    }

    public void Unload(Scene scene)
    {
        if (!Open.Remove(scene)) return;
        foreach (var root in scene.Roots) root.Destroy();
    }

    public void RemoveDestroyed()
    {
        while (_destroyed.TryDequeue(out var destroyed))
        {
            if (destroyed is Component component) component.SceneObject.Remove(component);
            else ((SceneObject)destroyed).TearDown();
        }
    }

    public void DestroyEverything()
    {
        foreach (var scene in Open) Empty(scene);
        Empty(Persistent);
    }

    // A dying component may create an object, such as a singleton that it wants to say goodbye to.
    void Empty(Scene scene)
    {
        while (scene.Roots.Count > 0)
        {
            foreach (var root in scene.Roots) root.Destroy();
            RemoveDestroyed();
        }
    }

    void Apply(SceneLoad load)
    {
        var scene = new Scene(load.SceneName);
        if (load.Mode == LoadMode.Single)
        {
            for (int i = Open.Count - 1; i >= 0; i--) Empty(Open[i]);
            Open.Clear();
            Active = scene;
        }

        Open.Add(scene);
        SceneObject[] roots = [.. App.Current.Registry.FindScene(scene.Name)!()];
        foreach (var root in roots) root.Join(scene);
        foreach (var root in roots) root.RefreshComponents();
        load.Progress = 1;
        Loaded?.Invoke(scene, load.Mode);
    }
}
