using Halvix.Utils;

namespace Halvix.AdsMediation.Example;

/// <summary>For trying out ads: a message that stays until it is answered or its scene goes.</summary>
public sealed class MessagePopup : MessageWidget
{
    public const string TemplatePath = "MessagePopupCanvas";

    public static void ShowMessage(string msg) => Create<MessagePopup>(TemplatePath, msg)?.text.Text = msg;
}
