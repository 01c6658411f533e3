using Halvix.ScenesManager;
using Mishap.Engine.UI;

namespace Mishap.Game;

/// <summary>Shows a <see cref="PopupData"/>. Only its buttons close it.</summary>
public class PopupController : Controller
{
    public const string POPUP_SCENE_NAME = "Popup";

    internal Label? m_Title;
    internal Label? m_Text;
    internal Button? m_OkButton;
    internal Button? m_YesButton;
    internal Button? m_NoButton;
    internal bool autoAddListenerToButtons = true;
    internal bool activateButtonsOnActive = true;

    PopupData? m_PopupData;
    bool m_OkTapped;

    /// <summary>
    /// Opens the popup with the message, or keeps the message until the messages before it have gone: one at a time, in the
    /// order given. Two at once would share the scene's record, and the first one to close would take the other's along.
    /// </summary>
    public static void Show(PopupData message) => Waiting.Instance.Add(message);

    public override string SceneName() => POPUP_SCENE_NAME;

    public override void OnActive(object? data)
    {
        base.OnActive(data);
        m_PopupData = (PopupData?)data;
        if (m_PopupData is not null) Present(m_PopupData);
        if (!autoAddListenerToButtons) return;
        m_OkButton?.Clicked += OnOkButton;
        m_NoButton?.Clicked += OnCancelButton;
        m_YesButton?.Clicked += OnOkButton;
    }

    // Only now, so that the action is free to open another screen.
    public override void OnHidden() => (m_OkTapped ? m_PopupData?.onOk : m_PopupData?.onCancel)?.Invoke();

    public override void OnKeyBack() { }

    public virtual void OnOkButton() => Answer(ok: true);

    public virtual void OnCancelButton() => Answer(ok: false);

    static void Relabel(Button? button, string? text)
    {
        if (!string.IsNullOrEmpty(text)) button?.SceneObject.GetInChildren<Label>(includeInactive: true)?.Text = text;
    }

    void Present(PopupData message)
    {
        if (activateButtonsOnActive && Enum.IsDefined(message.type))
        {
            m_OkButton?.SceneObject.Active = message.type == PopupType.OK;
            m_YesButton?.SceneObject.Active = message.type == PopupType.YES_NO;
            m_NoButton?.SceneObject.Active = message.type == PopupType.YES_NO;
        }

        m_Title?.Text = message.title;
        m_Text?.Text = message.text;
        Relabel(m_YesButton, message.okText);
        Relabel(m_OkButton, message.okText);
        Relabel(m_NoButton, message.cancelText);
    }

    void Answer(bool ok)
    {
        m_OkTapped = ok;
        Manager.Close(this);
    }

    // On a lasting object, since a message may wait through a change of screen.
    sealed class Waiting : Singleton<Waiting>
    {
        readonly Queue<PopupData> _messages = new();

        public void Add(PopupData message) => _messages.Enqueue(message);

        protected override void OnCreate()
        {
            base.OnCreate();
            SceneObject.KeepAcrossLoads();
        }

        // Only once no screen is on its way in or out: a popup asked for in the same frame as another would be drawn at
        // the same height, and one asked for as a new screen is about to replace everything would go with the rest.
        protected override void OnFrame()
        {
            if (_messages.Count == 0 || Manager.Object.ShieldActive || Scenes.Open.Any(scene => scene.Name == POPUP_SCENE_NAME)) return;
            Manager.Add(POPUP_SCENE_NAME, _messages.Dequeue());
        }
    }
}
