namespace Halvix.ScenesManager;

public delegate void SceneChangeStartDelegate(string targetSceneName);

public delegate void SceneChangedDelegate(Controller sender);

/// <summary>The stack of screens: one main screen, and the popups above it. Main thread only.</summary>
public static partial class Manager
{
    public const string resourcePath = "ScenesManager";

    const float ProgressPollSeconds = 0.02f;

    public static event SceneChangeStartDelegate? onSceneLoadStart
    {
        add => State.SceneLoadStart += value;
        remove => State.SceneLoadStart -= value;
    }

    /// <summary>A new main screen has registered.</summary>
    public static event SceneChangedDelegate? onSceneLoaded
    {
        add => State.SceneLoaded += value;
        remove => State.SceneLoaded -= value;
    }

    /// <summary>A popup has finished hiding.</summary>
    public static event SceneChangedDelegate? onSceneHidden
    {
        add => State.SceneHidden += value;
        remove => State.SceneHidden -= value;
    }

    /// <summary>A popup has registered.</summary>
    public static event SceneChangedDelegate? onSceneAdded
    {
        add => State.SceneAdded += value;
        remove => State.SceneAdded -= value;
    }

    public static ManagerObject Object => State.Object!;
    public static Controller? MainController => State.m_MainController;

    /// <summary>The colour that dims the screens below a popup.</summary>
    public static Color ShieldColor { get => State.ShieldColor; set => State.ShieldColor = value; }

    /// <summary>Real seconds of each of a load's two fades. 0 makes loads instant.</summary>
    public static float SceneFadeDuration { get => State.sceneFadeDuration; set => State.sceneFadeDuration = value; }

    static ScreenStack State
    {
        get
        {
            var state = App.Current.State<ScreenStack>();
            if (!state.Started) Start(state);
            return state;
        }
    }

    public static Controller? TopController() => State.m_ControllerList.First?.Value;

    public static int GetTopSceneSortOrder() =>
        TopController() is { } top ? GetSceneData(top.SceneName(), createIfNotExist: false)?.canvasSortOrder ?? 0 : 0;

    /// <summary>Replaces every screen. Popups that are open get no hidden callback. The same load again in its frame is dropped.</summary>
    public static void Load(string sceneName, object? data = null)
    {
        if (!Scenes.CheckExists(sceneName) || Equals(State.lastLoad, (Time.Frame, sceneName, data))) return;
        BeginMainScreen(sceneName, data, async: false);
        State.lastLoad = (Time.Frame, sceneName, data);
        State.m_MainSceneName = sceneName;
        Object.FadeOutScene();
        State.SceneLoadStart?.Invoke(sceneName);
    }

    /// <summary>Like <see cref="Load"/>, but the old screen stays until the new one has been ready for the minimum time.</summary>
    public static void LoadAsync(
        string sceneName, object? data = null, Action? onSceneLoaded = null,
        Action<float>? onProgressUpdate = null, int minimumLoadTimeMilisec = 0)
    {
        if (!Scenes.CheckExists(sceneName)) return;
        if (State.loadingSceneAsync)
        {
            Log.Exception(new InvalidOperationException("Loading multiple scenes async at the same time is not supported."));
        }

        BeginMainScreen(sceneName, data, async: true);
        State.SceneLoadStart?.Invoke(sceneName);
        var load = State.loadSceneOperation = Scenes.Load(sceneName)!;
        load.AllowActivation = false;
        Object.StartRoutine(WaitUntilReady());

        IEnumerator<Wait> WaitUntilReady()
        {
            while (load.Progress < SceneLoad.ReadyProgress)
            {
                onProgressUpdate?.Invoke(load.Progress);
                yield return Wait.RealSeconds(ProgressPollSeconds);
            }

            if (minimumLoadTimeMilisec > 0) yield return Wait.RealSeconds(minimumLoadTimeMilisec / 1000f);
            if (State.loadSceneOperation == load) OnSceneAsyncLoaded(sceneName, onSceneLoaded);
        }
    }

    /// <summary>Opens a popup above the other screens.</summary>
    public static void Add(string sceneName, object? data = null, Action? onShown = null, Action? onHidden = null)
    {
        if (!Scenes.CheckExists(sceneName)) return;
        var record = new SceneData(data, onShown, onHidden, LoadMode.Additive);
        BeginMove(record);
        record.SetCanvasSortOrder(GetTopSceneSortOrder() + Object.LayerSortOrderAddedEachCanvas);
        AddSceneData(sceneName, record);
        Scenes.Load(sceneName, LoadMode.Additive);
    }

    public static void Close(Controller sender)
    {
        if (sender == MainController)
        {
            Log.Info("Only added scene can be closed.");
            return;
        }

        // Hiding it again would tell its opener twice, and wait for ever on a scene that may be gone.
        if (!State.m_ControllerList.Remove(sender))
        {
            Log.Error($"Close failed. Scene {sender} is already closed, this can lead to error.");
            return;
        }

        BeginMove(sender.SceneData);
        sender.Hide();
    }

    internal static void OnSceneLoaded(Controller sender)
    {
        var state = State;
        if (state.m_MainSceneName.Length == 0 || state.m_MainSceneName == sender.SceneName()) state.m_MainController = sender;
        var record = GetSceneData(sender.SceneName(), createIfNotExist: true)!;
        if (record.loadSceneMode == LoadMode.Single)
        {
            state.m_ControllerList.Clear();
            state.Moving.Clear();
        }

        state.m_ControllerList.AddFirst(sender);
        sender.SceneData = record;
        sender.SetupCanvas(record.canvasSortOrder);
        sender.CreateShield();
        sender.OnActive(record.data);

        if (state.m_ControllerList.Count == 1)
        {
            FixUpCamera(sender);
            state.m_MainController = sender;
            Object.FadeInScene();
            state.SceneLoaded?.Invoke(sender);
        }
        else
        {
            sender.Show();
            state.SceneAdded?.Invoke(sender);
        }
    }

    internal static void OnShown(Controller controller)
    {
        controller.OnShown();
        controller.SceneData.onShown?.Invoke();

        // A popup that closed itself just now is still on the move.
        if (State.m_ControllerList.Contains(controller)) EndMove(controller.SceneData);
    }

    internal static void OnHidden(Controller sender)
    {
        ForgetSceneData(sender);
        sender.OnHidden();
        sender.SceneData.onHidden?.Invoke();
        State.SceneHidden?.Invoke(sender);
        Unload(sender);
        TopController()?.OnReFocus();
        EndMove(sender.SceneData);
    }

    internal static void OnFadedIn()
    {
        // The fade's end has lowered the shield, which a popup that opened meanwhile may still need.
        if (State.Moving.Count > 0) Object.ShieldOn();
        MainController?.OnShown();
    }

    internal static void OnFadedOut()
    {
        var state = State;
        state.m_MainController.IfAlive()?.OnHidden();
        if (state.loadingSceneAsync)
        {
            state.loadSceneOperation!.AllowActivation = true;
            state.loadingSceneAsync = false;
        }
        else
        {
            Scenes.Load(state.m_MainSceneName);
        }
    }

    internal static SceneData? GetSceneData(string sceneName, bool createIfNotExist)
    {
        if (State.interSceneDatas.TryGetValue(sceneName, out var record) || !createIfNotExist) return record;
        return State.interSceneDatas[sceneName] = new SceneData();
    }

    static void Start(ScreenStack state)
    {
        state.Started = true;
        App.Current.TargetFrameRate = 60;
        Scenes.Loaded += OnEngineSceneLoaded;
        state.Object = Resources.Create(Resources.Combine(resourcePath, "ManagerObject")).Require<ManagerObject>();
    }

    static void BeginMove(SceneData popup)
    {
        State.Moving.Add(popup);
        Object.ShieldOn();
    }

    static void EndMove(SceneData popup)
    {
        State.Moving.Remove(popup);
        if (State.Moving.Count == 0) Object.ShieldOff();
    }

    static void BeginMainScreen(string sceneName, object? data, bool async)
    {
        // An earlier load that is still held back would otherwise replace this screen when its wait ends.
        if (State.loadingSceneAsync) Scenes.Cancel(State.loadSceneOperation!);
        State.loadSceneOperation = null;
        State.loadingSceneAsync = async;
        State.lastLoad = null;
        State.interSceneDatas.Clear();
        AddSceneData(sceneName, new SceneData(data));
    }

    static void OnSceneAsyncLoaded(string sceneName, Action? onSceneLoaded)
    {
        onSceneLoaded?.Invoke();
        State.m_MainSceneName = sceneName;
        Object.FadeOutScene();
    }

    static void OnEngineSceneLoaded(Scene scene, LoadMode mode)
    {
        GetSceneData(scene.Name, createIfNotExist: true)!.scene = scene;
        if (State.m_MainSceneName.Length > 0) return;
        State.m_MainSceneName = scene.Name;
        State.m_MainController = GetController(scene);
    }

    // A second copy of a popup takes its name's record over; whichever copy closes, the one that stays keeps its own.
    static void ForgetSceneData(Controller closed)
    {
        string name = closed.SceneName();
        var records = State.interSceneDatas;
        if (records.GetValueOrDefault(name) != closed.SceneData) return;
        if (State.m_ControllerList.FirstOrDefault(screen => screen.SceneName() == name) is { } copy) records[name] = copy.SceneData;
        else records.Remove(name);
    }

    static void AddSceneData(string sceneName, SceneData record)
    {
        if (State.interSceneDatas.TryGetValue(sceneName, out var replaced))
        {
            // No screen will ever register with it, if none has yet.
            if (replaced.scene is null) State.Moving.Remove(replaced);
            Log.Warning(
                $"A scene data for scene '{sceneName}' already exist. This might lead to errors. Did you load 1 scene multiple times?");
        }

        State.interSceneDatas[sceneName] = record;
    }

    // The screen's own scene rather than the record's, which a second copy of the same popup takes over.
    static void Unload(Controller controller)
    {
        if (controller.SceneObject.Scene is { } scene) Scenes.Unload(scene);
    }

    static Controller? GetController(Scene scene) => scene.Roots.SelectMany(root => root.GetAll<Controller>()).FirstOrDefault();

    static void FixUpCamera(Controller screen)
    {
        if (screen.Camera is { } camera)
        {
            camera.SceneObject.GetOrAdd<ActivateManagerCameraOnDestroy>();
        }
        else if (Object.BgCamera is not { Active: true })
        {
            Log.Warning("Controller does not have camera and default camera is inactive. "
                + "Add component 'ActivateManagerCameraOnDestroy' to custom camera to fix this.");
        }
    }

    sealed class ScreenStack
    {
        public readonly LinkedList<Controller> m_ControllerList = new();
        public readonly Dictionary<string, SceneData> interSceneDatas = [];

        /// <summary>The popups on their way in or out. Their moves can overlap, and the input shield stays up until the last ends.</summary>
        public readonly HashSet<SceneData> Moving = [];

        public bool Started;
        public ManagerObject? Object;
        public Color ShieldColor = new(0, 0, 0, 0.45f);
        public float sceneFadeDuration = 0.15f;
        public string m_MainSceneName = "";
        public Controller? m_MainController;
        public bool loadingSceneAsync;
        public SceneLoad? loadSceneOperation;
        public (long Frame, string Name, object? Data)? lastLoad;
        public SceneChangeStartDelegate? SceneLoadStart;
        public SceneChangedDelegate? SceneLoaded, SceneHidden, SceneAdded;
    }
}
