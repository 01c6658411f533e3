namespace Mishap.Engine;

/// <summary>Where the current app keeps a component type's static <c>Instance</c>. A destroyed one counts as none.</summary>
public static class InstanceSlot<T> where T : Component
{
    public static T? Value
    {
        get => App.Current.State<Holder>().Component.IfAlive();
        set => App.Current.State<Holder>().Component = value;
    }

    /// <summary>Makes the first candidate the instance and keeps it across loads; a later one is destroyed and gets false.</summary>
    public static bool ClaimForGood(T candidate)
    {
        if (Value is { } first && first != candidate)
        {
            candidate.SceneObject.Destroy();
            return false;
        }

        Value = candidate;
        candidate.SceneObject.KeepAcrossLoads();
        return true;
    }

    sealed class Holder
    {
        public T? Component { get; set; }
    }
}
