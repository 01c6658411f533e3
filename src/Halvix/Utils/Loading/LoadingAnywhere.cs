namespace Halvix.Utils;

/// <summary>Shows and hides loading overlays, one persistent overlay for each template path. Main thread only.</summary>
public static class LoadingAnywhere
{
    public const string defaultPrefabPath = "LoadingScreen";

    /// <summary>Game seconds that an overlay without a minimum of its own stays up.</summary>
    public static float MinimumLoadTime { get => State.minimumLoadTime; set => State.minimumLoadTime = value; }

    public static bool Loading => State.loading;

    static Overlays State => App.Current.State<Overlays>();

    public static ILoadingScreen? GetCachedLoadingScreen(string path) => State.cachedLoadingScreens.GetValueOrDefault(path);

    public static void Init(string path = defaultPrefabPath)
    {
        if (State.cachedLoadingScreens.ContainsKey(path)) return;
        var overlay = Resources.Create(path);
        State.cachedLoadingScreens.Add(path, overlay.Require<ILoadingScreen>());
        overlay.Active = false;
        overlay.KeepAcrossLoads();
    }

    public static void Show(string path = defaultPrefabPath, Action? onShown = null)
    {
        Init(path);
        State.currentLoadingScreen = State.cachedLoadingScreens[path];
        State.currentLoadingScreen.Show(onShown);
        State.loading = true;
    }

    /// <summary>Hides the overlay of that path, or else the one last shown. The callback runs once either way.</summary>
    public static void Hide(string? path = null, Action? onHide = null)
    {
        var overlay = path is null ? State.currentLoadingScreen : GetCachedLoadingScreen(path);
        if (overlay is not null)
        {
            overlay.Hide(onHide);
        }
        else
        {
            Log.Warning(path is null
                ? "Hide failed. No loading screen is showing."
                : $"cachedLoadingScreens does not contain key '{path}'. Check if the loading screen has been initialized.");
            onHide?.Invoke();
            if (path is null) return;
        }

        State.currentLoadingScreen = null;
        State.loading = false;
    }

    /// <summary>Has no effect: every call names its own path.</summary>
    public static void SetPrefabPath(string path) { }

    sealed class Overlays
    {
        public readonly Dictionary<string, ILoadingScreen> cachedLoadingScreens = [];
        public ILoadingScreen? currentLoadingScreen;
        public float minimumLoadTime;
        public bool loading;
    }
}
