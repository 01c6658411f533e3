using Mishap.Content;
using Mishap.Playtest;
using Mishap.Services;

namespace Mishap.Tests;

/// <summary>Launches the real content and services without any screen, for testing the rules beneath the screens.</summary>
public static class Backstage
{
    const string Scene = "Backstage";

    /// <summary>Stops before the first frame, when no service has answered yet.</summary>
    public static Player Launch(Setup? setup = null, Func<IEnumerable<SceneObject>>? scene = null)
    {
        setup ??= new();
        return Player.Launch(setup with
        {
            FirstScene = Scene,
            Content = registry =>
            {
                registry.AddScene(Scene, scene ?? ServiceObjects.ForFirstScene);
                setup.Content?.Invoke(registry);
            },
        });
    }

    /// <summary>Waits until healthy services have answered.</summary>
    public static Player Ready(Setup? setup = null) => Launch(setup).Wait(0.5f);

    public static Setup Storing(string key, string value) => new Setup().WithSaved(key, value);

    public static Setup WithRemote(string key, string value) =>
        new() { Settings = new ServiceSettings { RemoteConfig = new Dictionary<string, string> { [key] = value } } };

    /// <summary>What would be left under the key if the game were killed now.</summary>
    public static string? OnDisk(this Player player, string key) => player.Setup.Store.Load().GetValueOrDefault(key) as string;
}
