/*
 * Builds a modal panel that lists the ad network's requests beneath the network's state, the
 * consent state and the device id. Build reads all of this once, so a request or answer that comes
 * later is not shown until the panel is built again. Closing only clears IsInspectorOpen;
 * AdPresenter compares that flag in its late frame and destroys the view once it is false.
 */
using Mishap.Content.Widgets;
using Mishap.Engine.UI;
using Mishap.Services;

namespace Mishap.Content.Ads;

/// <summary>For developers: the network's latest requests, newest first, as they stood when it was opened.</summary>
static class AdInspectorView
{
    /// <summary>
    /// A row must fit the list, which is 800 wide: the panel's 900 less 50 on either side.
    /// </summary>
    const float RowWidth = 780, RowHeight = 116;

    public static SceneObject Build()
    {
        var network = App.Current.Require<LocalAdNetwork>();
        var root = new SceneObject("AdInspector");
        var panel = root.AddModalPanel("Ad inspector", AdsContent.InspectorOrder, new(900, 1400), Close);
        panel.AddCloseButton(Close).Named("CloseInspector");

        string readiness = network.IsInitialized ? "ready" : "not started";
        var consent = App.Current.Require<IConsentService>().State;
        string status = $"Network {readiness}. Consent: {consent}.\nThis device: {LocalConsentService.DeviceId}";
        panel.AddText("Status", status, Theme.CaptionSize, Theme.SoftInk).Sized(RowWidth, 120).At(Anchor.Top, 0, -220);

        var requests = network.Requests;
        var list = panel.AddList("Requests", new ColumnLayout { Spacing = 12 }).Inset(left: 50, top: 300, right: 50, bottom: 70);
        foreach (var request in requests.Reverse()) AddRow(list.Content.SceneObject, request);
        if (requests.Count == 0) panel.AddText("Empty", "No ad has been asked for yet.");
        return root;

        void Close() => network.IsInspectorOpen = false;
    }

    static void AddRow(SceneObject list, AdRequest request)
    {
        // A null outcome is a request still without an answer, grey and labelled "Waiting" below.
        // Any text other than Filled turns red and is shown as it stands.
        var tone = request.Outcome switch { null => Tone.Grey, AdRequest.Filled => Tone.Green, _ => Tone.Red };
        var row = list.AddSurface("Request", Sprites.Well, corners: 0.6f).Sized(RowWidth, RowHeight).SceneObject;
        row.AddText("Kind", request.Kind.ToString(), Theme.CaptionSize).LeftAligned().Inset(30, 10, 300, 52);
        row.AddText("Unit", request.UnitId ?? "", 30, Theme.SoftInk).LeftAligned().Inset(30, 62, 300, 12).HasMarkup = false;
        var verdict = row.AddPill("Outcome", 260, 64, tone.Fill).At(Anchor.Right, -156, 0).SceneObject;
        verdict.AddLabel("Label", request.Outcome ?? "Waiting", 36, tone.Outline).Inset(left: 16, right: 16);
    }
}
