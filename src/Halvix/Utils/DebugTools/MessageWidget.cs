using Mishap.Engine.UI;

namespace Halvix.Utils;

/// <summary>A text above the screens, which its first button takes away.</summary>
public abstract class MessageWidget : Component
{
    internal Label text = null!;

    Button? button;

    public void OnOkButtonClick() => SceneObject.Destroy();

    /// <summary>When the template is missing, the message goes to the log instead.</summary>
    protected static T? Create<T>(string templatePath, string msg) where T : MessageWidget
    {
        if (Resources.Load<Template>(templatePath) is { } template) return template.Create().Require<T>();
        Log.Error("[No message prefab found] " + msg);
        return null;
    }

    protected override void OnCreate()
    {
        button = SceneObject.GetInChildren<Button>();
        button?.Clicked += OnOkButtonClick;
    }
}
