using Mishap.Content.Widgets;
using Mishap.Game;

namespace Mishap.Content.Screens;

/// <summary>Five stars to pick from, by a tap or by the slider beneath them.</summary>
static class RateScreen
{
    const int StarCount = 5;

    public static void Register(ResourceRegistry registry) => registry.AddScene(RatingPopUpController.RATEPOPUP_SCENE_NAME, Build);

    static SceneObject Build()
    {
        var popup = new RatingPopUpController();
        var panel = ScreenRoot.Popup(popup).AddPeekingPanel("Having fun?", 920);
        popup.SceneObject.Add<OpenUrlMyStore>();
        panel.AddText("Question", "How many stars does Mishap deserve?").At(Anchor.Top, 0, -225);

        var slider = popup.rateSlider = panel.AddSlider("Rating", 620, Tone.Orange).At(Anchor.Top, 0, -515);
        (slider.Max, slider.WholeNumbers) = (StarCount, true);
        var row = panel.AddRow("Stars", 8).At(Anchor.Top, 0, -380).Add(new RateSlider { m_Slider = slider });
        slider.Changed = row.OnSliderChange;
        slider.Changed += popup.OnSliderChange;
        foreach (int id in Enumerable.Range(1, StarCount))
        {
            var star = row.SceneObject.AddBareButton($"Star{id}", 130, 130, () => popup.OnStarButton(id)).Face();
            star.AddIcon(Sprites.StarEmpty, 130);
            row.stars.Add(star.AddIcon(Sprites.Star, 130).Hidden().SceneObject);
        }

        // Any pick rates at once, so there is nothing left for a button to confirm: it is a pick itself.
        popup.rateButton = panel.AddButton("Rate", "All five!", Tone.Green, () => popup.OnStarButton(StarCount)).At(Anchor.Bottom, 0, 245);
        popup.notNowBtn = panel.AddTextButton("NotNow", "Not now", popup.OnNotNow).At(Anchor.Bottom, 0, 110).Hidden();
        return popup.SceneObject;
    }
}
