using CorvaneGames.Ragdoll;
using CorvaneGames.UserSaveData;
using Mishap.Engine.UI;

namespace Mishap.Game;

/// <summary>A milestone for each stage of the current story, and a finish line. A story that the catalogue lacks gets no bar.</summary>
public sealed class StoryProgressBar : Component
{
    /// <summary>The root of each carries a <see cref="StoryMilestone"/>.</summary>
    internal Template _storyMilestonePrefab = null!, _storyMilestonePrefabCurrent = null!;

    internal Template _finishLinePrefab = null!;
    internal LayoutGroup _layout = null!;

    public SceneObject TargetGroup => _layout.SceneObject;

    protected override void OnFirstFrame()
    {
        var (storyId, nextStage) = UserStageProgress.GetLastPlayedStage();
        if (StoryConfig.Instance.GetStory(storyId) is not { } story) return;
        for (int stage = 1; stage <= story.StageAmount; stage++)
        {
            var template = stage == nextStage ? _storyMilestonePrefabCurrent : _storyMilestonePrefab;
            template.Create(TargetGroup).Require<StoryMilestone>().Setup(GameConst.ToId(stage), highlight: stage == nextStage);
        }

        _finishLinePrefab.Create(TargetGroup);
    }
}
