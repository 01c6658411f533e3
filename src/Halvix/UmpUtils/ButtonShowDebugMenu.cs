namespace Halvix.Ump;

/// <summary>Gives a button the way to the <see cref="UMPDebugger"/>.</summary>
public sealed class ButtonShowDebugMenu : Component
{
    public void ShowDebugMenu() => UMPDebugger.CreateDeviceInputField();
}
