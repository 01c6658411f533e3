/*
 * Lists the main and special stories and registers their configuration, the game's configuration
 * and one icon per listed story. A story's id is the key to everything: the icon, music and stage
 * paths are all made from it. The path methods are public so that a story can register its content
 * exactly where its StoryData will look.
 */
using CorvaneGames.Ragdoll;
using CorvaneGames.Utils;
using static CorvaneGames.Ragdoll.StoryData;

namespace Mishap.Content;

/// <summary>The stories and their prices. Each story registers its own stages and music under the paths given here.</summary>
public static class Catalogue
{
    public static void Register(ResourceRegistry registry)
    {
        // The method itself is registered, not a result. The call to Stories below builds a
        // separate copy, used only to go through the ids.
        registry.AddAsset(AssetLoadWrapper.StoryConfigPath, Stories);
        registry.AddAsset(GameConfig.Path, () => new GameConfig());
        var stories = Stories();
        foreach (var story in stories.MainStories.Concat(stories.SpecialStories))
        {
            // Story "1" gets the drawing "story-1", so a new id needs a drawing of that name.
            registry.AddAsset(IconPath(story.Id), () => new Sprite($"story-{story.Id}"));
        }
    }

    /// <summary>Where the template of a story's stage belongs, counting from 1.</summary>
    public static string StagePath(string storyId, int stage) => AssetLoadWrapper.GetStagePath(storyId, stage);

    /// <summary>Where a story's sprite belongs.</summary>
    public static string IconPath(string storyId) =>
        Resources.Combine(AssetLoadWrapper.STORY_ICON_PATH, AssetLoadWrapper.STORY_ICON_PREFIX + storyId);

    /// <summary>Where a story's audio clip belongs.</summary>
    public static string MusicPath(string storyId) => Resources.Combine(AssetLoadWrapper.STORY_DATA_FOLDER, storyId, "Music");

    /// <summary>
    /// Changing an id moves the story's paths, and its content must follow. The generic entry
    /// stands outside both lists, so the loop in Register does not visit it.
    /// </summary>
    static StoryConfig Stories() => new()
    {
        _mainStories =
        [
            Story("1", "Backyard"),
            Story("2", "Kitchen"),
            Story("3", "Building Site"),
            Story("4", "Funfair"),
            Story("5", "Ski Resort"),
            Story("6", "Laboratory"),
        ],
        _specialStories =
        [
            Story(GameConst.FirstSpecialStory, "Soccer", 1000, UnlockMethodEnum.Money),
            Story("Pirates", "Pirates", 1500, UnlockMethodEnum.Money),
            Story("Castle", "Castle", 2, UnlockMethodEnum.RewardAd),
            Story("Space", "Space", 3, UnlockMethodEnum.RewardAd),
        ],
        _genericMainStoryData = Story(GameConst.DefaultStory, "Main Story"),
    };

    /// <summary>
    /// A cost means nothing without its method: Soccer's 1000 is money, while Castle's 2 goes with
    /// reward ads. Main stories keep the default cost of 0.
    /// </summary>
    static StoryData Story(string id, string title, int cost = 0, UnlockMethodEnum paidIn = UnlockMethodEnum.Money) => new()
    {
        _id = id,
        _title = title,
        _icon = new(IconPath(id)),
        _bgm = new(MusicPath(id)),
        _unlockCost = cost,
        _unlockMethod = paidIn,
    };
}
