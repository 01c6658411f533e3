namespace CorvaneGames.Utils;

/// <summary>Something that the player has received, for display.</summary>
public sealed class ItemStack(string itemId, int amount)
{
    public string ItemId = itemId;
    public int Amount = amount;
    public int BonusAmount;
    public bool AlreadyOwned;

    public ItemStack() : this("", 0) { }
}
