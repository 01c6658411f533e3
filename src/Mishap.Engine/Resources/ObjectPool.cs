namespace Mishap.Engine;

/// <summary>Reuses the objects of one template by switching them off and on.</summary>
public sealed class ObjectPool(Template template)
{
    readonly Stack<SceneObject> _resting = new();

    public SceneObject Spawn(SceneObject parent)
    {
        while (_resting.TryPop(out var rested))
        {
            if (rested.IsDestroyed) continue;
            parent.AddChild(rested).Active = true;
            return rested;
        }

        return template.Create(parent);
    }

    /// <summary>Does nothing for an object that is already back or has been destroyed.</summary>
    public void Despawn(SceneObject spawned)
    {
        if (spawned.IsDestroyed || !spawned.Active) return;
        spawned.KillTweens();
        spawned.Active = false;
        _resting.Push(spawned);
    }
}
