/*
 * Derives the size of the main line from the story catalogue, through one instance kept in the
 * current app's state.
 */
namespace CorvaneGames.Ragdoll;

/// <summary>The totals of the main line.</summary>
public sealed class GameConfig
{
    public const string Path = "GameConfig";

    int? _maxStage;

    public static GameConfig Instance
    {
        get => App.Current.State<State>().instance ??= Resources.Require<GameConfig>(Path);
        set => App.Current.State<State>().instance = value;
    }

    public int MaxStory => StoryConfig.Instance.MainStories.Count;
    /// <summary>
    /// Summed once and kept, so a StageAmount changed later does not show here.
    /// </summary>
    public int MaxStage => _maxStage ??= StoryConfig.Instance.MainStories.Sum(story => story.StageAmount);

    sealed class State
    {
        public GameConfig? instance;
    }
}
