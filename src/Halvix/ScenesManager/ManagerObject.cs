/*
 * Drives a change of main screen through m_State, while a shield blocks touches. FadeOutScene
 * covers the screen and, once the fade time is over, OnFadedOut marks the load and hands control
 * to Manager; FadeInScene uncovers it again, and OnFadedIn drops the shield before telling
 * Manager. Enter sets state and shield together, so that they agree.
 */
using Mishap.Engine.UI;

namespace Halvix.ScenesManager;

/// <summary>The persistent half of the <see cref="Manager"/>: the input shield, the fades, the shared cameras and the back key.</summary>
public sealed class ManagerObject : Component
{
    public enum State { SHIELD_OFF, SHIELD_ON, SHIELD_FADE_IN, SHIELD_FADE_OUT, SCENE_LOADING }

    /// <summary>Takes every touch while its object is on.</summary>
    internal Image m_Shield = null!;

    internal SceneTransitionShield sceneTransitionShield = null!;
    internal SceneObject? m_BgCamera;
    internal Camera m_UiCamera = null!;
    internal int _layerSortOrderAddedEachCanvas = 10;
    internal bool createPersistentEventSystem = true;

    bool m_ShieldActive;
    State m_State;

    public int LayerSortOrderAddedEachCanvas => _layerSortOrderAddedEachCanvas;
    public Camera UICamera => m_UiCamera;
    public SceneObject? BgCamera { get => m_BgCamera; set => m_BgCamera = value; }

    public bool ShieldActive
    {
        get => m_ShieldActive;
        // One assignment sets both the flag and the object that takes the touches, so m_Shield
        // must be set before the first change of state.
        set => m_Shield.SceneObject.Active = m_ShieldActive = value;
    }

    public State GetState() => m_State;

    /// <summary>Does nothing during a fade or a load, whose own end decides.</summary>
    public void ShieldOn()
    {
        if (m_State == State.SHIELD_OFF) Enter(State.SHIELD_ON);
    }

    /// <inheritdoc cref="ShieldOn"/>
    public void ShieldOff()
    {
        if (m_State == State.SHIELD_ON) Enter(State.SHIELD_OFF);
    }

    public void FadeOutScene()
    {
        if (IsDestroyed) return;
        if (Manager.SceneFadeDuration == 0)
        {
            ShieldOn();
            OnFadedOut();
            return;
        }

        sceneTransitionShield.Show();
        Enter(State.SHIELD_FADE_OUT);
        // Real time, like the tween of the transition shield, which has the same duration, so a
        // stopped time scale cannot hold up the change.
        this.AfterRealTime(Manager.SceneFadeDuration, OnFadedOut);
    }

    public void FadeInScene()
    {
        if (IsDestroyed) return;
        if (Manager.SceneFadeDuration == 0)
        {
            OnFadedIn();
            return;
        }

        sceneTransitionShield.Hide();
        Enter(State.SHIELD_FADE_IN);
        this.AfterRealTime(Manager.SceneFadeDuration, OnFadedIn);
    }

    public void OnFadedOut()
    {
        // Bypasses Enter because FadeOutScene has already raised the shield on either path.
        // ShieldOff is ignored in this state, so the shield outlasts the load.
        m_State = State.SCENE_LOADING;
        Manager.OnFadedOut();
    }

    public void OnFadedIn()
    {
        if (IsDestroyed) return;
        Enter(State.SHIELD_OFF);
        Manager.OnFadedIn();
    }

    public void ToggleBackgroundCamera(bool active) => m_BgCamera?.Active = active;

    protected override void OnCreate()
    {
        SceneObject.KeepAcrossLoads();
        if (!createPersistentEventSystem) return;
        Resources.Create(Resources.Combine(Manager.resourcePath, "PersistentEventSystem")).KeepAcrossLoads();
    }

    protected override void OnFrame()
    {
        // The back key is dropped while the shield is up, so no controller reacts in the middle of
        // a fade or load.
        if (Input.WasPressed(Key.Escape) && !ShieldActive) Manager.TopController()?.OnKeyBack();
    }

    void Enter(State state)
    {
        m_State = state;
        ShieldActive = state != State.SHIELD_OFF;
    }
}
