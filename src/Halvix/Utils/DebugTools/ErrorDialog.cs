using Mishap.Engine.UI;

namespace Halvix.Utils;

/// <summary>Collects error texts across scene loads, until it is closed.</summary>
public sealed class ErrorDialog : Component
{
    internal Label errorText = null!;

    public void SetText(string text) => errorText.Text = text;

    public void AddText(string text) => errorText.Text += text;

    public void Close() => SceneObject.Destroy();

    protected override void OnFirstFrame() => SceneObject.SetRootThenDontDestroy();
}
