using CorvaneGames.Ragdoll;
using Mishap.Game;

namespace CorvaneGames.UserSaveData;

/// <summary>
/// What saved wins still owe the player: their gems, the gift of a finished main story, and the gems of the free first
/// gift once it is counted as opened. Each debt reaches the store
/// in the same write as the win that makes it and as the payment that ends it, so a quit at any moment neither loses
/// nor doubles a reward. Kept beside the progress record, whose stored form stays as it was; a save without these keys
/// owes nothing.
/// </summary>
public static class OwedRewards
{
    const string WinsKey = "UNPAID_WIN_REWARDS", StoryGiftKey = "STORY_COMPLETE_GIFT_DUE", FirstGiftKey = "FIRST_GIFT_GEMS_DUE";

    /// <summary>Wins whose gems have not been paid.</summary>
    public static int UnpaidWins => Math.Max(0, Preferences.GetInt(WinsKey));

    /// <summary>A main story was finished, and its gift has not been offered yet.</summary>
    public static bool IsStoryGiftDue => Preferences.GetInt(StoryGiftKey) > 0;

    /// <summary>Gems of the free first gift, which is counted as opened, that have not been paid.</summary>
    public static int FirstGiftGems => Math.Max(0, Preferences.GetInt(FirstGiftKey));

    /// <summary>Pays the gems of one unpaid win, and says whether there was one.</summary>
    /// <param name="useCallback">False leaves the counters as they are, for flying gems to update.</param>
    public static bool PayWin(bool useCallback)
    {
        if (UnpaidWins == 0) return false;
        Pay(1, useCallback);
        return true;
    }

    /// <summary>Pays whatever earlier wins still owe, the gems of a first gift among them, as a launch or a new stage begins.</summary>
    public static void PayWins()
    {
        int unpaid = UnpaidWins;
        if (unpaid > 0)
        {
            Log.Info($"Paying {unpaid} win(s) whose gems were never paid.");
            Pay(unpaid, useCallback: true);
        }

        int firstGift = FirstGiftGems;
        if (PayFirstGift(useCallback: true)) Log.Info($"Paying the {firstGift} gems of a first gift that was opened and never paid.");
    }

    /// <summary>Pays the free first gift's gems if they are still owed, and says whether they were.</summary>
    /// <param name="useCallback">False leaves the counters as they are, for flying gems to update.</param>
    public static bool PayFirstGift(bool useCallback)
    {
        int gems = FirstGiftGems;
        if (gems == 0) return false;
        _ = UserInventory.Instance;
        Preferences.Remove(FirstGiftKey);

        // This save writes the debt's end too.
        UserInventory.AddCurrency(CurrencyType.Money, gems, useCallback);
        return true;
    }

    /// <summary>The gift screen has opened, and offers it.</summary>
    public static void OfferStoryGift()
    {
        if (!IsStoryGiftDue) return;
        Preferences.Remove(StoryGiftKey);
        Preferences.Flush();
    }

    /// <summary>Not written here: the win's own save writes it.</summary>
    internal static void OweWin(bool completedMainStory)
    {
        Preferences.SetInt(WinsKey, UnpaidWins.Plus(1));
        if (completedMainStory) Preferences.SetInt(StoryGiftKey, 1);
    }

    /// <summary>The free first gift is opened: its gems are owed in place of the gift. Not written here: the save that counts the gift as opened writes it.</summary>
    internal static void OweFirstGift(int gems)
    {
        SetOrRemove(FirstGiftKey, gems);
        Preferences.Remove(StoryGiftKey);
    }

    static void Pay(int wins, bool useCallback)
    {
        // A first load of the inventory writes the store, which must not see the debt end before the gems come.
        _ = UserInventory.Instance;
        SetOrRemove(WinsKey, UnpaidWins - wins);

        // This save writes the debt's end too.
        UserInventory.AddCurrency(CurrencyType.Money, int.CreateSaturating((long)wins * GameConst.MoneyRewardWinStage), useCallback);
    }

    static void SetOrRemove(string key, int value)
    {
        if (value > 0) Preferences.SetInt(key, value);
        else Preferences.Remove(key);
    }
}
