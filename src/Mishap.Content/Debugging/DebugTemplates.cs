/*
 * Teaches a ResourceRegistry to build four debug objects in code, each under the path constant of
 * the component that drives it. A builder names its root after that path, puts a canvas, panel or
 * mesh on it, and gives the component the text, input field or renderer that it works through. The
 * dialogs hand over the root's own Destroy, so that closing one takes the component away with the
 * panel.
 */
using Halvix.AdsMediation.Example;
using Halvix.Ump;
using Halvix.Utils;
using Mishap.Content.Ads;
using Mishap.Content.Widgets;
using Mishap.Engine.Rendering;
using Mishap.Engine.UI;
using Mishap.Services;

namespace Mishap.Content.Debugging;

/// <summary>What the libraries' debug tools create.</summary>
static class DebugTemplates
{
    /// <summary>
    /// Derived from the ads' orders, so that a change to those in AdsContent moves the dialogs and
    /// the toast along with it.
    /// </summary>
    const int DialogOrder = AdsContent.InspectorOrder, ToastOrder = AdsContent.FullScreenOrder + 10;

    // White, to take the colour that it is given.
    static readonly Mesh Arrow = new(b =>
    {
        // The shaft runs to -0.82 and the head starts at -0.8, so the overlap leaves no gap. The
        // tip ends at -1: the arrow is one unit long and points along -z.
        b.Cylinder(Vector3.Zero, new(0, 0, -0.82f), 0.07f, 0xFFFFFF, bevel: 0.005f);
        b.Cylinder(new(0, 0, -0.8f), -Vector3.UnitZ, 0.22f, 0xFFFFFF, endRadius: 0.01f, bevel: 0.005f);
    });

    public static void Register(ResourceRegistry registry)
    {
        registry.AddTemplate(ToastMessage.TemplatePath, BuildToast);
        registry.AddTemplate(MessagePopup.TemplatePath, BuildMessagePopup);
        registry.AddTemplate(DebugArrow3D.TemplatePath, BuildArrow);
        registry.AddTemplate(UMPDebugger.TemplatePath, BuildDeviceIdPanel);
    }

    static SceneObject BuildToast()
    {
        var root = new SceneObject(ToastMessage.TemplatePath);
        var card = root.AddCanvas(ToastOrder).AddSurface("Toast", Sprites.Rounded, Theme.Ink).Sized(980, 170).At(Anchor.Bottom, 0, 260);
        card.TakesTouches = true;
        // The wide right inset keeps the words clear of the close button. Without markup, a
        // message that contains tags is shown as written.
        var text = card.SceneObject.AddText("ToastText", "", Theme.CaptionSize, Color.White).Inset(40, 16, 160, 16);
        (text.Alignment, text.HasMarkup) = (TextAlignment.Left, false);
        card.SceneObject.AddRoundButton("CloseToast", Sprites.Tick, Tone.Green, size: 110).At(Anchor.Right, -85, 0);
        return root.With(new ToastMessage { text = text });
    }

    static SceneObject BuildMessagePopup()
    {
        var root = new SceneObject(MessagePopup.TemplatePath);
        var panel = root.AddModalPanel("Message", DialogOrder, new(Containers.PanelWidth, 640), root.Destroy);
        var text = panel.AddText("Message", "").Inset(left: 70, top: 160, right: 70, bottom: 250);
        text.HasMarkup = false;
        panel.AddButton("Ok", "OK", Tone.Green).At(Anchor.Bottom, 0, 155);
        return root.With(new MessagePopup { text = text });
    }

    static SceneObject BuildArrow()
    {
        var root = new SceneObject(DebugArrow3D.TemplatePath);
        return root.With(new DebugArrow3D { meshRenderer = root.Add(new MeshRenderer(Arrow) { CastsShadow = false }) });
    }

    static SceneObject BuildDeviceIdPanel()
    {
        // As a constant, this compiles only while DeviceId is a constant string too.
        const string Help = $"A test device is asked for consent wherever it is. This one is {LocalConsentService.DeviceId}.";
        var root = new SceneObject(UMPDebugger.TemplatePath);
        // Made before the panel, because the field and the buttons below are bound to this
        // instance.
        var debugger = root.Add(new UMPDebugger());
        var panel = root.AddModalPanel("Test device", DialogOrder, new(900, 740), root.Destroy);
        panel.AddCloseButton(root.Destroy).Named("CloseDeviceId");
        panel.AddText("Help", Help, Theme.CaptionSize, Theme.SoftInk).Sized(760, 130).At(Anchor.Top, 0, -240);
        debugger.deviceIdInput = panel.AddTextField("DeviceId", "Device id", 760).At(Anchor.Top, 0, -390);

        var answers = panel.AddRow("Answers", 30).At(Anchor.Bottom, 0, 160);
        answers.AddButton("ResetConsent", "Reset", Tone.Red, debugger.Reset, 350, 140);
        answers.AddButton("SetDeviceId", "Set", Tone.Green, debugger.SetDeviceId, 350, 140);
        return root;
    }
}
