/*
 * Checks how gems, items and stories are counted, limited, paid for and written to the inventory
 * record. The static imports let the tests call the inventory directly, but a player is launched
 * first, and its OnDisk and Restart show what was really stored and not just held in memory.
 */
using CorvaneGames.Ragdoll;
using Mishap.Game;
using static CorvaneGames.UserSaveData.UserInventory;
using static CorvaneGames.UserSaveData.UserStoryInventory;

namespace Mishap.Tests.Saves;

public class InventoryTests
{
    const string Key = "USER_INVENTORY";

    [Fact]
    public void Gems_are_stored_at_once_and_the_counters_hear_only_when_asked()
    {
        using var player = Backstage.Launch();
        List<int> shown = [];
        callbackOnCurrencyAcquire += (_, total) => shown.Add(total);
        Assert.Equal(0, GetCurrencyOwned(CurrencyType.Money));
        Assert.Equal("""{"itemsOwned":{},"version":null}""", player.OnDisk(Key));

        // The silent 350 reaches the disk but not the callback. Then 350 - 50 reports 300, and
        // adding int.MaxValue to that stops at int.MaxValue instead of overflowing.
        AddCurrency(CurrencyType.Money, 350, useCallback: false);
        Assert.Equal("""{"itemsOwned":{"money":350},"version":null}""", player.OnDisk(Key));
        AddCurrency(CurrencyType.Money, -50, useCallback: true);
        AddCurrency(CurrencyType.Money, int.MaxValue, useCallback: true);
        Assert.Equal([300, int.MaxValue], shown);
    }

    /// <summary>
    /// Pairs a stored JSON number with the gems expected from it: fractions are dropped, negatives
    /// become 0, and large values stop at int.MaxValue.
    /// </summary>
    public static TheoryData<string, int> ImpossibleGems => new()
    {
        { "-1000", 0 }, { "0.5", 0 }, { "-0.5", 0 }, { "1e3", 1000 }, { "2147483647", int.MaxValue },
        { "1e308", int.MaxValue }, { "-1e308", 0 }, { new('9', 100_000), int.MaxValue }, { "-" + new string('9', 100_000), 0 },
    };

    [Theory]
    [MemberData(nameof(ImpossibleGems))]
    public void Impossible_gems_are_repaired_on_load_and_in_the_file_and_a_full_wallet_stays_full(string stored, int shown)
    {
        using var player = Backstage.Launch(Backstage.Storing(Key, $$"""{"itemsOwned":{"money":{{stored}},"story_Soccer":-1},"version":null}"""));
        Assert.Equal(shown, GetCurrencyOwned(CurrencyType.Money));
        // The repaired text is on disk before anything is added, so loading alone must have saved
        // it.
        Assert.Equal($$"""{"itemsOwned":{"money":{{shown}},"story_Soccer":0},"version":null}""", player.OnDisk(Key));

        AddCurrency(CurrencyType.Money, 100);
        Assert.Equal(int.CreateSaturating(shown + 100L), player.Restart().Gems);
        Assert.Empty(player.Errors);
    }

    /// <summary>
    /// The price is 1000. A second purchase of an owned story also returns true but charges
    /// nothing, so 2500 gems leave 1500 and not 500.
    /// </summary>
    [Theory]
    [InlineData(999, false, 999)]
    [InlineData(1000, true, 0)]
    [InlineData(2500, true, 1500)]
    public void A_story_is_paid_for_in_full_and_only_once(int gems, bool bought, int left)
    {
        using var player = Backstage.Launch();
        var soccer = StoryConfig.Instance.GetStory("Soccer")!;
        AddCurrency(CurrencyType.Money, gems);
        Assert.Equal((bought, bought), (TryBuyStory(soccer), TryBuyStory(soccer)));

        player.Restart();
        Assert.Equal((bought, left), (HasUnlockedStory("Soccer"), GetCurrencyOwned(CurrencyType.Money)));
    }

    [Fact]
    public void An_unsaved_item_travels_with_the_next_save()
    {
        using var player = Backstage.Launch();
        List<string> added = [];
        callbackOnPurchase += added.Add;
        // With saveData false the item stays in memory until AddUnlockAdStory saves the whole
        // record. One ad counted towards Castle does not unlock it yet.
        AddItem(7, 2, saveData: false);
        Assert.DoesNotContain("7", player.OnDisk(Key));

        AddUnlockAdStory("Castle");
        Assert.Equal("""{"itemsOwned":{"7":2,"storyUnlock_Castle":1},"version":null}""", player.OnDisk(Key));
        Assert.Equal(["7", "storyUnlock_Castle"], added);
        Assert.Equal((1, false), (GetUnlockAdStoryCount("Castle"), HasUnlockedStory("Castle")));
    }
}
