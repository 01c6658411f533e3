/*
 * Assembles bars, sliders, switches and text fields from the plain pictures, then attaches the
 * control that drives them. Pictures take no touches by default, so a widget that is to be touched
 * has to turn them on for itself. AddSlider extends what AddBar returns, so a change to the bar's
 * structure reaches both.
 */
using Mishap.Engine.UI;

namespace Mishap.Content.Widgets;

/// <summary>Widgets that show or take a value.</summary>
public static class Gauges
{
    /// <summary>A progress bar from 0 to 1, which takes no touches.</summary>
    public static Slider AddBar(this SceneObject parent, string name, float width, float height, Tone tone)
    {
        // The rim is taken off at both sides: a height of 56 leaves 56 - 2 × 6.72 = 42.56 inside.
        float rim = height * 0.12f, inner = height - 2 * rim;
        var frame = parent.AddPill(name, width, height, Color.White).SceneObject;
        var track = frame.AddPill("Track", 0, inner, Theme.Ink).Stretched(rim);
        // Reusing the track's slice scale gives the fill's corners the same scaling as the
        // track's, whatever the height.
        var fill = frame.AddSurface("Fill", Sprites.BarFill, tone.Fill, track.SliceScale).Stretched(rim);
        return frame.Add(new Slider { Fill = fill, Interactable = false });
    }

    /// <summary>A bar with a knob to drag.</summary>
    public static Slider AddSlider(this SceneObject parent, string name, float width, Tone tone)
    {
        var slider = parent.AddBar(name, width, 56, tone);
        var knob = slider.SceneObject.AddIcon(tone.Round, 100);
        // AddBar leaves its frame deaf and AddIcon does the same to the knob, so both are switched
        // on here.
        slider.SceneObject.Require<Image>().TakesTouches = knob.TakesTouches = true;
        (slider.Interactable, slider.Handle) = (true, knob.Node);
        return slider;
    }

    /// <summary>An on-off switch.</summary>
    public static Toggle AddToggle(this SceneObject parent, string name, bool isOn = true)
    {
        var toggle = parent.AddPressable(name, 200, 110, new Toggle { IsOn = isOn, Clicked = ClickSound.Play });
        var face = toggle.Face();
        face.AddPill("Rim", 200, 96, Theme.Ink);
        // The track is 14 smaller than the rim each way, which leaves an edge of 7 showing around
        // it.
        var track = face.AddSurface("Track", Sprites.BarFill, corners: 1.3f).Sized(186, 82);
        var knob = face.AddIcon(Tone.Grey.Round, 116);
        return toggle.With(new SwitchLook(toggle, track, knob.Node));
    }

    public static TextField AddTextField(this SceneObject parent, string name, string placeholder, float width, float height = 100)
    {
        var well = parent.AddSurface(name, Sprites.Well, corners: 0.6f).Sized(width, height);
        well.TakesTouches = true;
        // The hint and the typed text share one inset and type size, so that the text takes the
        // hint's place without a jump.
        var hint = well.SceneObject.AddText("Placeholder", placeholder, Theme.CaptionSize, Theme.SoftInk).Stretched(16);
        var text = well.SceneObject.AddText("Text", "", Theme.CaptionSize).Stretched(16);
        return well.SceneObject.Add(new TextField { Label = text, Placeholder = hint.SceneObject });
    }
}
