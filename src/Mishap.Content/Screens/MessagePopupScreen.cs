using Mishap.Content.Widgets;
using Mishap.Engine.UI;
using Mishap.Game;

namespace Mishap.Content.Screens;

/// <summary>The doll peeks over a board with a message and one or two answers.</summary>
static class MessagePopupScreen
{
    /// <summary>Room for six lines of the message, the longest that the game has to give: an address that cannot be opened.</summary>
    const float Height = 880;

    public static void Register(ResourceRegistry registry) => registry.AddScene(PopupController.POPUP_SCENE_NAME, Build);

    static SceneObject Build()
    {
        var popup = new PopupController();
        var panel = ScreenRoot.Popup(popup).AddPeekingPanel("", Height);
        popup.m_Title = panel.Find(Containers.TitleName)!.Require<Label>();
        popup.m_Text = panel.AddText("Message", "", 60).Inset(left: 70, top: 160, right: 70, bottom: 270);
        popup.m_Text.BreaksLongWords = true;

        var answers = panel.AddRow("Answers", 30).At(Anchor.Bottom, 0, 165);
        popup.m_OkButton = answers.AddButton("Ok", "OK", Tone.Green);
        popup.m_NoButton = answers.AddButton("No", "No", Tone.Red, width: 330).Hidden();
        popup.m_YesButton = answers.AddButton("Yes", "Yes", Tone.Green, width: 330).Hidden();
        return popup.SceneObject;
    }
}
