using Mishap.Engine.UI;

namespace Halvix.ScenesManager;

/// <summary>The root component of a screen. It joins the <see cref="Manager"/>'s stack when it is created.</summary>
public abstract class Controller : Component
{
    /// <summary>Pixels by which the dimming shield overhangs its canvas.</summary>
    const float ShieldOverhang = 2;

    internal SceneAnimation? sceneAnimation;
    internal List<Canvas> canvases = [];
    internal Camera? m_Camera;

    /// <summary>A hand-made dimmer, used instead of the generated one.</summary>
    internal SceneAnimation? m_Shield;

    /// <summary>Retired in favour of <see cref="canvases"/>; only <see cref="Validate"/> reads it.</summary>
    internal Canvas? m_Canvas;

    Manager.SceneData sceneData = new();

    public Canvas Canvas
    {
        get => canvases[0];
        set
        {
            if (canvases.Count == 0) canvases.Add(value);
            else canvases[0] = value;
        }
    }

    public List<Canvas> Canvases { get => canvases; set => canvases = value; }
    public Camera? Camera { get => m_Camera; set => m_Camera = value; }

    /// <summary>The record that the screen was opened with.</summary>
    public Manager.SceneData SceneData { get => sceneData; set => sceneData = value; }

    /// <summary>The name under which the screen's scene is registered.</summary>
    public abstract string SceneName();

    /// <summary>Once, at creation, with the data given to <see cref="Manager.Load"/> or <see cref="Manager.Add"/>.</summary>
    public virtual void OnActive(object? data) { }

    public virtual void Show()
    {
        if (sceneAnimation is null) OnEndShowAnim();
        else sceneAnimation.Show(OnEndShowAnim);
    }

    public void Hide()
    {
        if (sceneAnimation is null) OnEndHideAnim();
        else sceneAnimation.Hide(OnEndHideAnim);
        m_Shield?.Hide(null);
    }

    /// <summary>A popup has finished hiding, or a main screen is about to be replaced.</summary>
    public virtual void OnHidden() { }

    public virtual void OnShown() { }

    public virtual void OnKeyBack() => Manager.Close(this);

    /// <summary>The popup above this screen has closed.</summary>
    public virtual void OnReFocus() { }

    /// <summary>A check for whoever authors a screen, never run in play: links the animation and reports a retired field.</summary>
    public virtual void Validate()
    {
        if (sceneAnimation is null && SceneObject.GetInChildren<SceneAnimation>() is { } found)
        {
            sceneAnimation = found;
            Log.Info($"Auto assign SceneAnimation '{found.Name}' to '{Name}'");
        }

        if (m_Canvas is not null)
        {
            Log.Error(SceneName() + ": Field 'Canvas' has been deprecated. Set reference to scene's canvas in 'Canvases' instead.");
        }
    }

    /// <summary>Puts the canvases that have no camera on the shared one, and sorts those that have no order of their own.</summary>
    public void SetupCanvas(int sortingOrder)
    {
        if (canvases.Count == 0) canvases.AddRange(SceneObject.GetAllInChildren<Canvas>(includeInactive: true));
        foreach (var canvas in canvases.Where(canvas => canvas.Camera is null))
        {
            if (canvas.SortingOrder == 0) canvas.SortingOrder = sortingOrder;
            canvas.Camera = Manager.Object.UICamera;
        }
    }

    /// <summary>Dims the screens below a popup and takes their touches.</summary>
    public void CreateShield()
    {
        if (Canvas.SortingOrder <= 0) return;
        if (m_Shield is not null)
        {
            m_Shield.Show(null);
            return;
        }

        var shield = new SceneObject("Shield") { Layer = Layers.UI };
        var rect = shield.Add(new RectNode { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Pivot = new(0.5f) });
        (rect.OffsetMin, rect.OffsetMax) = (new(-ShieldOverhang), new(ShieldOverhang));
        shield.Add(new Image { Color = Manager.ShieldColor, TakesTouches = true });
        shield.Wake(Canvas.SceneObject).SetSiblingIndex(0);
    }

    protected override void OnCreate() => Manager.OnSceneLoaded(this);

    void OnEndShowAnim() => Manager.OnShown(this);

    void OnEndHideAnim() => Manager.OnHidden(this);
}
