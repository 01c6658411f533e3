using Mishap.Engine.Timelines;

namespace Halvix.SimpleAnimation;

public enum AnimTypeEnum { Default, Show, Hide }

/// <summary>A timeline clip that shows or hides an animation, over the clip's length.</summary>
public sealed class SimpleAnimPlayableAsset : ClipRecipe
{
    /// <summary>When the player supplies none, the animation bound to the track is used.</summary>
    public TimelineRole<SimpleAnimBase>? SimpleAnim;

    public AnimTypeEnum AnimType = AnimTypeEnum.Show;

    public override ClipBehaviour CreateBehaviour(TimelinePlayer player) =>
        new SimpleAnimPlayableBehaviour { SimpleAnim = player.Resolve(SimpleAnim), AnimType = AnimType };
}
