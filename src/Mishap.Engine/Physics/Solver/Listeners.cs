namespace Mishap.Engine.Physics;

/// <summary>Who hears of what happens to a collider: the running components of its own object, then those of its body's.</summary>
static class Listeners
{
    public static void Tell<T>(Collider collider, T news, Action<Component, T> call)
    {
        var bodyObject = collider.AttachedBody?.SceneObject;
        Tell(collider.SceneObject, news, call);
        if (bodyObject is not null && bodyObject != collider.SceneObject) Tell(bodyObject, news, call);
    }

    // By index, since a hook may add components.
    static void Tell<T>(SceneObject node, T news, Action<Component, T> call)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not { IsRunning: true, IsDestroyed: false } component) continue;
            Guard.Run(static told => told.call(told.component, told.news), (call, component, news));
        }
    }
}
