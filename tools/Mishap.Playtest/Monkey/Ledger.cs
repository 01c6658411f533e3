using CorvaneGames.Ragdoll;
using CorvaneGames.Utils;
using Halvix.ScenesManager;
using Mishap.Content;
using Mishap.Game;
using Mishap.Services;

namespace Mishap.Playtest.Monkey;

/// <summary>Finds a cause for every gem that comes or goes. Each cause counts once, and the amounts are its own, not the rules'.</summary>
sealed class Ledger(Player player)
{
    const int WinGems = 100, AdGems = 300, FirstGiftGems = 200, ChestGemsAnHour = 150;

    Books _books = new(player.Setup.Store.Load());
    /// <summary>The last rewarded ad to be shown.</summary>
    LocalFullScreenAd? _ad;
    bool _adIsSpent;
    bool _winIsOwed;
    Controller? _paidGift;

    /// <summary>Whether the debug panel was up in the frame before: a tap on it and the back key can come in one frame.</summary>
    bool _debugPanelWasUp;

    /// <summary>The cause of each change so far.</summary>
    public List<string> Payments { get; } = [];

    public int Gems => _books.Gems;

    /// <summary>Call it after every frame.</summary>
    public void Check()
    {
        // Only a rewarded ad pays, and its reward may come after another kind of ad has taken the screen.
        if (player.Services.Ads.OnScreen is { Kind: AdKind.Rewarded } ad && ad != _ad) (_ad, _adIsSpent) = (ad, false);
        if (player.Setup.Store.Load() is var stored && stored != _books.Stored) Compare(_books, _books = new(stored));
        if (_winIsOwed && !player.HasWon) throw new FaultException("The stage was left without the gems for its win.");
        if (_books.FirstGiftGems > 0 && Manager.MainController is GamePlayController) throw new FaultException("The first gift was never paid.");
        _debugPanelWasUp = player.Sees("DebugPanel");
    }

    /// <summary>A win's gems and the first gift's are owed by the save.</summary>
    public void NoteRestart() => (_winIsOwed, _ad) = (false, null);

    void Compare(Books before, Books after)
    {
        int wins = after.Progress.winCount - before.Progress.winCount;
        if (wins != 0 && (wins != 1 || _winIsOwed || !player.HasWon)) throw new FaultException($"The wins changed by {wins} without cause.");
        if (wins == 1 && after.UnpaidWins != before.UnpaidWins + 1) throw new FaultException("A win was saved without its gems owed.");
        _winIsOwed |= wins == 1;
        bool opensFirstGift = after.Progress.freeStoryCompleteGiftOpened > before.Progress.freeStoryCompleteGiftOpened;
        if (opensFirstGift && after.FirstGiftGems != FirstGiftGems) throw new FaultException("The first gift was opened without its gems owed.");

        int gems = after.Gems - before.Gems, chest = after.Chest.ChestMoney - before.Chest.ChestMoney;
        if (chest > 0 && !MayFill(before, chest)) throw new FaultException($"The chest gained {chest} gems without cause.");
        if (gems == 0 && chest >= 0) return;

        string? cause = chest < 0 ? ExplainClaim(gems, -chest) : gems < 0 ? ExplainSpending(before, after) : ExplainGain(gems, before, after);
        Payments.Add(cause ?? throw new FaultException($"The gems went from {before.Gems} to {after.Gems} without cause (chest {chest:+0;-0})."));
    }

    bool MayFill(Books before, int gems)
    {
        double hoursOverdue = (Time.LocalDate - before.Chest.ChestTime.NextCycleTime)?.TotalHours ?? -1;
        int byTheClock = hoursOverdue < 0 ? 0 : ChestGemsAnHour * (1 + (int)hoursOverdue);
        return gems <= byTheClock || player.Sees("AddHour") || (gems <= byTheClock + ChestGemsAnHour && SpendAd());
    }

    string? ExplainClaim(int gems, int taken)
    {
        // The debug panel's hours can go into the chest in the very frame in which it is claimed.
        bool Matches(int claimed) => claimed == taken
            || (claimed > taken && (claimed - taken) % ChestGemsAnHour == 0 && player.Sees("AddHour"));

        return Matches(gems) ? "chest" : gems % 2 == 0 && Matches(gems / 2) && SpendAd() ? "doubled chest" : null;
    }

    static string? ExplainSpending(Books before, Books after)
    {
        int price = StoryConfig.Instance.SpecialStories
            .Where(story => story.UnlockMethod == StoryData.UnlockMethodEnum.Money && after.Owns(story.Id) && !before.Owns(story.Id))
            .Sum(story => story.UnlockCost);
        return after.Gems >= 0 && before.Gems - after.Gems == price ? "purchase" : null;
    }

    string? ExplainGain(int gems, Books before, Books after)
    {
        // The save's debts fall with each win and first gift that is paid, whether on its screen or by a later launch.
        int paidWins = before.UnpaidWins - after.UnpaidWins;
        bool paysFirstGift = before.FirstGiftGems == FirstGiftGems && after.FirstGiftGems == 0;
        if ((paidWins > 0 || paysFirstGift) && gems == WinGems * paidWins + (paysFirstGift ? FirstGiftGems : 0))
        {
            _winIsOwed &= paidWins == 0;
            return paysFirstGift ? "first gift" : "win";
        }

        if (Manager.MainController is StoryCompleteRewardController screen) return ExplainGift(screen, gems);
        if (gems == AdGems && Manager.MainController is ShopStoryController && SpendAd()) return "ad";
        return _debugPanelWasUp || player.Sees("DebugPanel") ? "debug panel" : null;
    }

    string? ExplainGift(Controller screen, int gems)
    {
        if (screen == _paidGift) return null;
        _paidGift = screen;
        return Resources.Require<GachaConfig>(Gifts.TablePath).GachaItems.Any(gift => gift.Quantity == gems) && SpendAd() ? "gift" : null;
    }

    bool SpendAd() => _ad is { HasEarnedReward: true } && !_adIsSpent && (_adIsSpent = true);
}
