using CorvaneGames.Ragdoll;

namespace CorvaneGames.Utils;

/// <summary>Knows the resource paths of the stages and the catalogue. A stage that is missing loads as none.</summary>
public static class AssetLoadWrapper
{
    public const string STAGE_PATH = "LevelData";
    public const string STAGE_PREFAB_NAME_PREFIX = "LevelStage_";
    public const string STAGE_PACK_PATH = "StagePacks";
    public const string STAGE_PREFAB_NAME_FORMAT = STAGE_PREFAB_NAME_PREFIX + "{0}";
    public const string STORY_DATA_FOLDER = "Story";
    public const string STORY_DATA_DEFAULT_FILENAME = "MainStoryConfig";
    public const string STORY_ICON_PATH = "Story Icons";
    public const string STORY_ICON_PREFIX = "story_";
    public const string StoryConfigPath = STORY_DATA_FOLDER + "/" + STORY_DATA_DEFAULT_FILENAME;

    /// <summary>Such as <c>Story/2/LevelStage_2-3</c>. Another folder holds versions that the remote configuration can switch on.</summary>
    public static string GetStagePath(string storyId, int index, string folder = STORY_DATA_FOLDER) =>
        Resources.Combine(folder, storyId, TemplateName(GameConst.GetStageKey(storyId, index)));

    /// <summary>From the remote folder when that is switched on for the index and holds the stage.</summary>
    public static Template? LoadLevel(string storyId, int index)
    {
        string builtIn = GetStagePath(storyId, index);
        string? folder = RemoteConfigStage.Instance.GetStageFolder(index);
        return LoadWithFallback(string.IsNullOrEmpty(folder) ? builtIn : GetStagePath(storyId, index, folder), builtIn);
    }

    /// <summary>The earlier route, by global stage number.</summary>
    public static Template? LoadLevel(int index)
    {
        string? folder = RemoteConfigStage.Instance.GetStageFolder(index);
        return string.IsNullOrEmpty(folder)
            ? LoadStage(TemplateName(GameConst.ToId(index)), null)
            : LoadStagePack(Resources.Combine(STAGE_PACK_PATH, folder))?.LoadStage(index);
    }

    public static Template? LoadStage(string filename, string? stageFolder) =>
        LoadWithFallback(Resources.Combine(STAGE_PATH, stageFolder ?? "", filename), Resources.Combine(STAGE_PATH, filename));

    public static StagePack? LoadStagePack(string path) => Resources.Load<StagePack>(path);

    public static StoryConfig LoadMainStoryConfig() => Resources.Require<StoryConfig>(StoryConfigPath);

    public static Sprite? LoadStoryIcon(AssetReference<Sprite>? reference) => LoadReferencedAsset(reference);

    public static T? LoadReferencedAsset<T>(AssetReference<T>? reference) where T : class => reference?.Value;

    static string TemplateName(string stage) => string.Format(STAGE_PREFAB_NAME_FORMAT, stage);

    static Template? LoadWithFallback(string path, string fallback)
    {
        if (Resources.Load<Template>(path) is { } template) return template;
        Log.Warning($"Failed to load stage at {path}");
        return Resources.Load<Template>(fallback);
    }
}
