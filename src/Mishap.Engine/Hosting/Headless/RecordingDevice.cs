namespace Mishap.Engine.Headless;

/// <summary>A device that only notes what it is asked to do.</summary>
public sealed class RecordingDevice : IDevice
{
    public List<string> Links { get; } = [];
    public List<Haptic> Haptics { get; } = [];
    public string? Clipboard { get; private set; }

    public bool OpenLink(string address)
    {
        Links.Add(address);
        return true;
    }

    public void Vibrate(Haptic haptic) => Haptics.Add(haptic);

    public void CopyToClipboard(string text) => Clipboard = text;
}
