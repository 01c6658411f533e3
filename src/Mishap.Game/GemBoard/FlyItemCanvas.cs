using Halvix.ScenesManager;
using Mishap.Engine.UI;

namespace Mishap.Game;

/// <summary>The canvas above all screens on which gems fly. It lasts for the whole launch.</summary>
public sealed class FlyItemCanvas : Component
{
    public const string TemplatePath = "FlyItemCanvas";

    internal Canvas canvas = null!;

    public static FlyItemCanvas Instance => InstanceSlot<FlyItemCanvas>.Value ?? Resources.Create(TemplatePath).Require<FlyItemCanvas>();

    public Canvas Canvas => canvas;

    protected override void OnCreate() => InstanceSlot<FlyItemCanvas>.ClaimForGood(this);

    protected override void OnFirstFrame() => canvas.Camera = Manager.Object.UICamera;
}
