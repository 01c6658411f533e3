/*
 * Photographs the chest, the shop, the story offer, gifts and story icons, mostly by playing to
 * them with taps. Scripts given as methods take several pictures of one game, so each picture
 * depends on the steps before it, and reordering them changes what is seen. Such a script disposes
 * of its own player; Shot.Of does so for the others. Where no tap leads to a view that holds
 * still, the script calls the shop controller or the Manager itself.
 */
using CorvaneGames.Ragdoll;
using Halvix.ScenesManager;
using Mishap.Content;
using Mishap.Content.Widgets;
using Mishap.Engine.UI;
using Mishap.Game;

namespace Mishap.Playtest.Shots;

sealed class EconomyAlbum() : Album("economy")
{
    public override IEnumerable<Shot> Shots =>
    [
        new("chest", Chest),
        new("shop", Shop),
        new("shop-detail", Details),
        new("offer", Offer),
        new("gift", Gifts),
        Shot.Of("gift-first", () => Player.AtStage("1-5").Solve().GoOn().Wait(2.6f)),
        Shot.Of("gift-first-owned", () => Player.AtStage("1-5", new Setup().Owning(0, "Soccer")).Solve().GoOn().Wait(0.4f)),
        Shot.Of("gift-story", () => Player.AtGift("Space").Wait(2.6f)),
        Shot.Of("gift-empty", () => Player.AtGift().Wait(2.6f)),
        new("story-icons", Icons),
    ];

    /// <summary>
    /// Follows one chest from empty to claimed.
    /// </summary>
    static void Chest(Photographer photographer)
    {
        using var player = Player.AtStage("1-3", wins: 4);
        photographer.Take(player.Wait(1), "hud");
        photographer.Take(player.OpenChest().Wait(1), "empty");
        // The store and the clock belong to the Setup and outlive Restart, so the relaunched game
        // finds its old save four hours later. The player object stays the same, but its App and
        // Host are new.
        photographer.Take(player.MoveClock(TimeSpan.FromHours(4)).Restart().ReachPlay().Wait(2.5f), "hud-filled");
        photographer.Take(player.OpenChest().Wait(1), "filled");
        photographer.TakeStrip(player.Tap("Claim"), 1.4f, "claim");
    }

    /// <summary>
    /// Walks one shop visit from top to bottom, and ends by tapping the Pirates card a second time,
    /// once gems have been fetched.
    /// </summary>
    static void Shop(Photographer photographer)
    {
        var setup = new Setup().Returning().SavedAt("1-2", wins: 9).Seasoned("Soccer").Owning(1300, "Soccer", "Space");
        using var player = Player.Launch(setup).ReachPlay();
        photographer.Take(player.OpenShop().Wait(2), "top");
        photographer.Take(player.TapCard("Castle").WatchAd().ScrollTo("Soccer").Wait(1), "bottom");
        photographer.Take(player.TapCard("Pirates").Wait(1), "more-gems");
        // The ad leaves the shop's screen, so the script waits until ShopStory is on top and
        // settled before the next picture and tap.
        photographer.Take(player.Tap("GetGems").WatchAd().WaitForScreen("ShopStory").Wait(1), "affordable");
        photographer.Take(player.TapCard("Pirates").Wait(2.6f), "unlocked");
    }

    // A tap on these cards leaves the shop, so a player sees their looks for one frame only.
    static void Details(Photographer photographer)
    {
        var setup = new Setup().Returning().SavedAt("2-2", wins: 9).Seasoned("1", "Soccer").Owning(0, "Soccer");
        using var player = Player.Launch(setup).ReachPlay().OpenShop().Wait(1);
        // Found only after OpenShop, since the controller has to be in an open scene for the
        // lookup to succeed.
        var shop = Scenes.Find<ShopStoryController>()!;
        shop.SetCurrentStory(StoryConfig.Instance.GenericMainStoryData);
        photographer.Take(player.Step(2), "main-line");
        shop.SetCurrentStory(StoryConfig.Instance.GetStory("Soccer")!);
        photographer.Take(player.ScrollTo("Soccer").Wait(1), "replay");
    }

    static void Offer(Photographer photographer)
    {
        // Remote values reach the services through the Setup while the game starts, so the flag
        // has to be there before launch.
        var remote = new Dictionary<string, string> { ["unlock_story_tutorial"] = "true" };
        using var player = Player.AtStage("1-4", new Setup { Settings = new() { RemoteConfig = remote } }, wins: 3);
        photographer.Take(player.Wait(1));
        // The tap runs before the first frame is captured. Twelve frames over 1.1 s are 0.1 s
        // apart.
        photographer.TakeStrip(player.Tap("Later"), 1.1f, "later");
    }

    static void Gifts(Photographer photographer)
    {
        using var player = Player.AtGift(500, "Castle");
        // Taking a strip lets its 1.7 s pass in the game, so the "gems" picture comes about 2.2 s
        // after the point where AtGift left off.
        photographer.TakeStrip(player, 1.7f, "opening");
        photographer.Take(player.Wait(0.5f), "gems");
        photographer.Take(player.Tap("NewGift").WatchAd().Wait(1.9f), "swapped");
        photographer.Take(player.Wait(3), "swapped-popup");
    }

    // No button leads to the full-screen unlock, and no screen shows all the icons.
    static void Icons(Photographer photographer)
    {
        using var player = Player.AtStage("1-1");
        // Main stories come first, then special ones. The list is used twice: its second entry
        // goes to the unlock screen, and all of it to the sheet.
        var stories = StoryConfig.Instance.MainStories.Concat(StoryConfig.Instance.SpecialStories).ToList();
        Manager.Load(StoryUnlockController.STORYUNLOCK_SCENE_NAME, new StoryUnlockController.Context(stories[1]));
        photographer.Take(player.Wait(2), "unlock-screen");

        var sheet = Manager.MainController!.Canvas.SceneObject.AddCover("Sheet", Theme.Sky).SceneObject;
        // Three cells and two gaps take 3 × 340 + 2 × 14 = 1048 units across, besides the padding.
        sheet.Add(new GridLayout { Columns = 3, CellSize = new(340), Spacing = 14, Padding = 120 });
        foreach (var story in stories) sheet.AddIcon(story.GetIcon(), 340);
        photographer.Take(player.Step(2));
    }
}
