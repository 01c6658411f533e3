namespace CorvaneGames.UserSaveData;

public sealed class UserInventoryData : JsonSaveData
{
    /// <summary>Amounts by item id.</summary>
    public Dictionary<string, int> itemsOwned = [];

    public string? version;
}
