namespace CorvaneGames.UserSaveData;

public sealed class UserClockData : JsonSaveData
{
    /// <summary>The gems waiting in the chest.</summary>
    public int ChestMoney;

    public ChestCycleData ChestTime = new();

    /// <summary>The chest's countdown has completed at least once.</summary>
    public bool FirstUnlockChest;

    public override void Repair() => ChestMoney = Math.Clamp(ChestMoney, 0, UserClock.MaxMoneyStored);
}
