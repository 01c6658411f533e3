namespace Mishap.Game;

public enum PopupType { OK, YES_NO }

/// <summary>A message, and what happens once the player has answered it and the popup has gone.</summary>
public sealed class PopupData(PopupType type, string title, string text, Action? onOk = null, Action? onCancel = null)
{
    /// <summary>Replaces the word on the OK and Yes buttons.</summary>
    public string? okText;

    /// <summary>Replaces the word on the No button.</summary>
    public string? cancelText;

    public PopupData(PopupType type, string text, Action? onOk = null, Action? onCancel = null)
        : this(type, "Notice", text, onOk, onCancel) { }

    public string title { get; set; } = title;
    public string text { get; set; } = text;
    public PopupType type { get; set; } = type;
    public Action? onOk { get; set; } = onOk;
    public Action? onCancel { get; set; } = onCancel;

    /// <summary>Free for the caller's use.</summary>
    public object? obj { get; set; }

    public void SetOkText(string okText) => this.okText = okText;

    public void SetCancelText(string cancelText) => this.cancelText = cancelText;
}
