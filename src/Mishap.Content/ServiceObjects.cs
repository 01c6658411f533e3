/*
 * Wraps each service component in a scene object of its own. Register hands the registry
 * factories, while ForFirstScene builds its three objects at once, and anew at each call.
 */
using Halvix.AppsFlyerWrapperNS;
using Halvix.Firebase;
using Halvix.FirebaseManagerNS;
using Mishap.Game;
using Mishap.Services;

namespace Mishap.Content;

/// <summary>The objects through which the game reaches analytics, remote configuration and attribution.</summary>
public static class ServiceObjects
{
    public static void Register(ResourceRegistry registry)
    {
        // The method itself is passed, not its result, so the template and the first scene get
        // separate managers.
        registry.AddTemplate(FirebaseManager.TemplatePath, Analytics);
        registry.AddAsset(DefaultConfigValue.Path, () => new DefaultConfigValue
        {
            configValues = [.. BuiltInRemoteValues.Create().Select(pair => new CacheConfigValue { Key = pair.Key, Data = pair.Value })],
        });
    }

    /// <summary>Root objects for the first scene, which outlive it.</summary>
    public static IEnumerable<SceneObject> ForFirstScene() =>
    [
        Analytics(),
        Carrying(new FirebaseRemoteConfigHelper { _cacheConfig = FirebaseRemoteConfigHelper.CacheSetting.Yes }),
        Carrying(new AppsFlyerWrapper { devKey = "example-key", appID = Addresses.ApplicationId }),
    ];

    static SceneObject Analytics() => Carrying(new FirebaseManager { logConsolePlayerDebug = true });

    /// <summary>
    /// GetType gives the runtime type, so the object is named FirebaseManager, say, and not
    /// Component.
    /// </summary>
    static SceneObject Carrying(Component component) => new SceneObject(component.GetType().Name).Add(component).SceneObject;
}
