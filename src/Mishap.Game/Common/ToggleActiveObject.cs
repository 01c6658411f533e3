using Mishap.Engine.UI;

namespace Mishap.Game;

/// <summary>Shows one object while the toggle beside it is on, and another while it is off.</summary>
public sealed class ToggleActiveObject : Component
{
    internal SceneObject onObject = null!;
    internal SceneObject offObject = null!;

    Toggle? m_Toggle;
    bool isInit;

    public void Init()
    {
        if (isInit) return;
        isInit = true;
        m_Toggle = SceneObject.Get<Toggle>();
        if (m_Toggle is null) return;
        OnToggle(m_Toggle.IsOn);
        m_Toggle.Changed += OnToggle;
    }

    public void OnToggle(bool value) => (onObject.Active, offObject.Active) = (value, !value);

    public void SetInteractable(bool active)
    {
        Init();
        m_Toggle?.Interactable = active;
    }

    protected override void OnCreate() => Init();
}
