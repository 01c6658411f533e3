using CorvaneGames.Ragdoll;
using CorvaneGames.Utils.HalvSignal;
using Mishap.Content.Props;
using Mishap.Content.Widgets;
using Mishap.Engine.UI;

namespace Mishap.Content.Stages;

/// <summary>What shows a stuck player the way: the hint on a handle, and the meter that fills as it nears its target.</summary>
public static class Guidance
{
    public const float UsualDelay = 6;

    const string WinSignalPath = "Signals/Win";
    const float UnitsPerPixel = 0.0105f;

    /// <summary>On the front of the island, where it covers neither the doll's face nor the finger's work.</summary>
    static readonly Vector3 MeterPlace = new(0, -0.6f, 4.5f);

    /// <summary>The channel by which a stage is won without a death.</summary>
    public static HalvSignalAsset WinSignal => Resources.Require<HalvSignalAsset>(WinSignalPath);

    public static void Register(ResourceRegistry registry) => registry.AddAsset(WinSignalPath, () => new HalvSignalAsset());

    /// <summary>Gives the handle a hint, after that many idle seconds, and a meter that measures the way to the target.</summary>
    /// <param name="via">Points of the stage by which the hint's hand goes, around the doll and the scenery, as a finger must.</param>
    /// <param name="end">Where the hand's drag ends, if not on the target: a hinge turns as far as the finger pulls it.</param>
    /// <param name="due">For a drag that must be timed: the hand starts one only at the moments when this holds.</param>
    public static void LeadTo(
        this PointClampBase handle, SceneObject target, float delay = UsualDelay, Vector3[]? via = null, Vector3? end = null,
        Func<bool>? due = null)
    {
        handle._proximityMeterData.Targets.Add(target);
        handle._proximityMeterData.Anchor = new SceneObject("Meter stand") { LocalPosition = MeterPlace };
        handle._enableProximityMeter = true;
        handle._proximityMeterPrefab = new Template(Meter, nameof(Meter));
        handle._hintPrefab = new Template(() => Hint(delay, new SwipeDemo(target, via ?? [], end, due)), nameof(Hint));
        handle._hintSetting = new(HintInteractHighlight.ShowCondition.Show, UseWholeBody: true);
    }

    /// <summary>Holds back the hint of a handle that is not the first step, until the returned reaction.</summary>
    public static Action HintLater(this PointClampBase handle)
    {
        var hint = handle._hintPrefab!.Build().Hidden();
        handle._hintPrefab = new Template(() => hint, nameof(Hint));
        return Cues.Show(hint);
    }

    /// <summary>For when the doll's end has begun, which may be many seconds before the win.</summary>
    public static void Dismiss()
    {
        foreach (var hint in Scenes.FindAll<HintInteractHighlight>(includeInactive: true).ToArray()) hint.SceneObject.Destroy();
        foreach (var meter in Scenes.FindAll<ProximityMeter>().ToArray()) meter.SceneObject.Destroy();
    }

    static SceneObject Hint(float delay, SwipeDemo demo)
    {
        var (root, board) = Floating(nameof(Hint));
        board.AddIcon(Sprites.Ring, 150).With(new IdleMotion { Swell = 0.16f, Period = 0.9f });
        var pointer = board.AddBox("Pointer", 0, 0).With(new CanvasGroup()).With(demo);
        // The fingertip on the pointer's origin: the picture is 136 by 170 here, the tip 15 left of its middle and 76 above.
        pointer.AddIcon(Sprites.Hand, 170).At(15.3f, -76.5f);
        return root.With(new HintInteractHighlight { _canvasGroup = board.Require<CanvasGroup>(), _hintIntervalSec = delay, _winSignal = WinSignal });
    }

    static SceneObject Meter()
    {
        var (root, board) = Floating(nameof(Meter));
        var bar = board.AddBar("Bar", 360, 48, Tone.Orange);
        board.AddIcon(Effects.Bang, 110).At(185, 0).With(new IdleMotion { Rock = 8, Period = 0.7f });
        return root.With(new ProximityMeter { _meterCanvas = board.Require<CanvasGroup>(), _meter = bar, _winSignal = WinSignal });
    }

    static (SceneObject Root, SceneObject Board) Floating(string name)
    {
        var root = new SceneObject(name);
        var board = root.AddChild("Board").With(new Canvas { IsInWorld = true }).With(new CanvasGroup { Alpha = 0 }).Scaled(UnitsPerPixel);
        board.Add<Billboard>();
        return (root, board);
    }
}
