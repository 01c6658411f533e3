namespace Mishap.Engine.Headless;

/// <summary>A device that only notes what it is asked to do.</summary>
public sealed class RecordingDevice : IDevice
{
    public List<string> Links { get; } = [];
    public List<Haptic> Haptics { get; } = [];
    public string? Clipboard { get; private set; }

    /// <summary>Which addresses something on the machine would open. By default, all of them.</summary>
    public Predicate<string> Opens { get; set; } = _ => true;

    public bool OpenLink(string address)
    {
        Links.Add(address);
        return Opens(address);
    }

    public void Vibrate(Haptic haptic) => Haptics.Add(haptic);

    public void CopyToClipboard(string text) => Clipboard = text;
}
