using System.Collections.Frozen;

namespace CorvaneGames.UserSaveData;

public static class PlayerItem
{
    /// <summary>What a new player owns, by item id: nothing.</summary>
    static readonly FrozenDictionary<string, int> defaultAmountOwned = FrozenDictionary<string, int>.Empty;

    public static int GetDefaultAmount(string key) => defaultAmountOwned.GetValueOrDefault(key);
}
