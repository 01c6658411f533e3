namespace Mishap.Engine;

/// <summary>A load that has been asked for. It takes effect at the start of a frame.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load waits for <see cref="AllowActivation"/>.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(string sceneName, LoadMode mode) => (SceneName, Mode) = (sceneName, mode);

    public string SceneName { get; }
    public LoadMode Mode { get; }

    /// <summary>While false, the load is held back.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>From 0 to 1, which it reaches when the scene is awake.</summary>
    public float Progress { get; internal set; }
}
