using CorvaneGames.Ragdoll;

namespace Mishap.Content.Stages;

/// <summary>What a zone, an attractor or a colliding particle can be set to notice.</summary>
public static class StageLayers
{
    public static LayerMask Dolls => LayerMask.Of(Const.LayerDoll);

    /// <summary>Those that can be dragged and those that cannot.</summary>
    public static LayerMask Props => LayerMask.Of(Const.LayerObstacle, (int)LayerEnum.PropItem, (int)LayerEnum.Prop);
}
