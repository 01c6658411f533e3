using System.Diagnostics.CodeAnalysis;

namespace Mishap.Engine;

/// <summary>A scene object or a component: something whose tweens and delayed calls end when it does.</summary>
public interface IOwner
{
    bool IsDestroyed { get; }
}

public static class OwnerExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this IOwner? owner) => owner is { IsDestroyed: false };

    /// <summary>The thing itself, or none once it has been destroyed.</summary>
    public static T? IfAlive<T>(this T? owner) where T : class, IOwner => owner.IsAlive() ? owner : null;
}
