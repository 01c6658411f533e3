namespace CorvaneGames.UserSaveData;

public sealed class UserInventoryData : JsonSaveData
{
    /// <summary>Amounts by item id.</summary>
    public Dictionary<string, int> itemsOwned = [];

    public string? version;

    // No play spends more than the player has.
    public override void Repair()
    {
        foreach (var (id, amount) in itemsOwned)
        {
            if (amount < 0) itemsOwned[id] = 0;
        }
    }
}
