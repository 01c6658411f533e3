using Mishap.Engine.UI;

namespace Halvix.Utils.DebuggerTool;

/// <summary>Shows the debug panel after some quick clicks on a hidden button.</summary>
public sealed class DebugMenuAnywhere : Component
{
    /// <summary>Real seconds that each click keeps the count alive.</summary>
    internal float clickSpeedRequired = 1;

    internal int clickCountRequired = 2;
    internal Button m_Button = null!;
    internal SceneObject debugMenu = null!;

    /// <summary>Raised in turn each time that the panel is asked for, beginning with <see cref="onDebugDeactivate"/>.</summary>
    internal Action? onDebugActivateSuccess, onDebugDeactivate;

    double timeResetClick;
    int clickCount;
    bool isOn;

    public static DebugMenuAnywhere? instance => InstanceSlot<DebugMenuAnywhere>.Value;

    public void OnClick()
    {
        timeResetClick = Time.RealNow + clickSpeedRequired;
        if (++clickCount < clickCountRequired) return;
        debugMenu.Active = true;
        (isOn ? onDebugActivateSuccess : onDebugDeactivate)?.Invoke();
        isOn = !isOn;
    }

    public void Close() => debugMenu.Active = false;

    protected override void OnFirstFrame()
    {
        if (instance is null) InstanceSlot<DebugMenuAnywhere>.Value = this;
        else SceneObject.Destroy();
    }

    protected override void OnFrame()
    {
        if (Time.RealNow > timeResetClick) clickCount = 0;
    }
}
