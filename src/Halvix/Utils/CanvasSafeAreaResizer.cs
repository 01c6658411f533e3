/*
 * Fits a panel to the safe area by setting its anchors, and tells listeners about screen changes.
 * Each instance fits its panel on creation and joins a shared list. Every frame the first in that
 * list compares the screen with the last recorded values and calls the matching Changed method,
 * which records the new value before acting on it.
 */
using Mishap.Engine.UI;

namespace Halvix.Utils;

/// <summary>Keeps a panel of its canvas inside the screen's safe area. The oldest instance watches the screen for all.</summary>
public sealed class CanvasSafeAreaResizer : Component
{
    internal RectNode? safeAreaTransform;

    Canvas canvas = null!;

    public static event Action? OnResolutionOrOrientationChanged
    {
        add => Shared.Changed += value;
        remove => Shared.Changed -= value;
    }

    static Watch Shared => App.Current.State<Watch>();

    /// <summary>
    /// Goes on to ResolutionChanged, which records the size as well. A turn that also swaps width
    /// and height therefore raises the event once in that frame, not twice.
    /// </summary>
    public static void OrientationChanged()
    {
        Shared.lastOrientation = Screen.Orientation;
        ResolutionChanged();
    }

    public static void ResolutionChanged()
    {
        Shared.lastResolution = Screen.Size;
        Shared.Changed?.Invoke();
    }

    /// <summary>
    /// Refits the panels of all live instances, but does not raise the event.
    /// </summary>
    public static void SafeAreaChanged()
    {
        Shared.lastSafeArea = Screen.SafeArea;
        foreach (var helper in Shared.helpers) helper.ApplySafeArea();
    }

    /// <summary>For whoever authors a canvas: takes its first child as the panel.</summary>
    public void Reset() => safeAreaTransform = SceneObject.Children.FirstOrDefault()?.Get<RectNode>();

    /// <summary>Moves only the anchors, so the panel keeps its authored margins.</summary>
    public void ApplySafeArea()
    {
        // Anchors are fractions of the canvas. A safe area from (0, 100) to (1000, 1900) on a
        // canvas of 1000 by 2000 gives (0, 0.05) and (1, 0.95).
        safeAreaTransform?.AnchorMin = Screen.SafeArea.Min / canvas.Node.Bounds.Size;
        safeAreaTransform?.AnchorMax = Screen.SafeArea.Max / canvas.Node.Bounds.Size;
    }

    protected override void OnCreate()
    {
        canvas = SceneObject.Require<Canvas>();
        var shared = Shared;
        shared.helpers.Add(this);
        // Only the first instance records the starting values. If later ones did so too, they
        // could hide a change that the watcher has not yet seen.
        if (!shared.screenChangeVarsInitialized)
        {
            shared.screenChangeVarsInitialized = true;
            (shared.lastOrientation, shared.lastResolution, shared.lastSafeArea) = (Screen.Orientation, Screen.Size, Screen.SafeArea);
        }

        ApplySafeArea();
    }

    protected override void OnFrame()
    {
        var shared = Shared;
        if (shared.helpers[0] != this) return;
        if (Screen.Orientation != shared.lastOrientation) OrientationChanged();
        if (Screen.SafeArea != shared.lastSafeArea) SafeAreaChanged();
        if (Screen.Size != shared.lastResolution) ResolutionChanged();
    }

    /// <summary>
    /// When the watcher goes, the next oldest moves to index 0 and takes over.
    /// </summary>
    protected override void OnDestroy() => Shared.helpers.Remove(this);

    sealed class Watch
    {
        public readonly List<CanvasSafeAreaResizer> helpers = [];
        public Action? Changed;
        public bool screenChangeVarsInitialized;
        public ScreenOrientation lastOrientation = ScreenOrientation.LandscapeLeft;
        public Vector2 lastResolution;
        public Rect lastSafeArea;
    }
}
