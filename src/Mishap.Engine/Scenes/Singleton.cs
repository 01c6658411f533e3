namespace Mishap.Engine;

/// <summary>A component of which the open scenes hold one, found or created when it is first asked for.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    public static T Instance =>
        Existing ?? (InstanceSlot<T>.Value = Scenes.Find<T>() ?? SceneObject.Spawn(typeof(T).Name + "_AutoCreated").Add<T>());

    /// <summary>The instance when there is one, without creating it.</summary>
    public static T? Existing => InstanceSlot<T>.Value;

    protected override void OnCreate() => InitializeSingleton();

    protected virtual void InitializeSingleton() => InstanceSlot<T>.Value = (T)this;
}
