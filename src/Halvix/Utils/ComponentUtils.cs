namespace Halvix.Utils;

public static class ComponentUtils
{
    /// <summary>The parent's own component, or else that of the first child that has one. Grandchildren are not searched.</summary>
    public static T? GetComponentInDirectChildren<T>(this SceneObject parent, bool includeInactive = false) where T : class =>
        parent.Get<T>() ?? parent.Children
            .Where(child => includeInactive || child.IsActiveInScene)
            .Select(child => child.Get<T>())
            .FirstOrDefault(found => found is not null);
}
