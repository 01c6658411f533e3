namespace Mishap.Engine.Rendering;

/// <summary>A component that the host finds by its kind for as long as it runs.</summary>
public abstract class Listed<T> : Component where T : Listed<T>
{
    /// <summary>In order of enabling.</summary>
    public static LiveList<T> Running => App.Current.State<LiveList<T>>();

    protected override void OnEnable() => Running.Add((T)this);

    protected override void OnDisable() => Running.Remove((T)this);
}
