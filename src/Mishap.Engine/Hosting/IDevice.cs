namespace Mishap.Engine;

/// <summary>The machine under the game. Main thread only.</summary>
public interface IDevice
{
    /// <summary>Hands the address to the operating system. False when nothing there opens it.</summary>
    bool OpenLink(string address);

    void Vibrate(Haptic haptic);

    void CopyToClipboard(string text);
}
