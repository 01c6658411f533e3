using System.Globalization;
using Mishap.Game;

namespace CorvaneGames.UserSaveData;

/// <summary>The player's gems and items.</summary>
public sealed class UserInventory : UserSaveManager<UserInventoryData>
{
    /// <param name="amount">The new total.</param>
    public delegate void CallbackOnCurrencyChange(CurrencyType itemId, int amount);

    public delegate void CallbackOnPurchase(string itemId);

    public static event CallbackOnCurrencyChange? callbackOnCurrencyAcquire
    {
        add => Shared.CurrencyChanged += value;
        remove => Shared.CurrencyChanged -= value;
    }

    public static event CallbackOnPurchase? callbackOnPurchase
    {
        add => Shared.ItemAdded += value;
        remove => Shared.ItemAdded -= value;
    }

    public static UserInventory Instance => Shared.instance ??= MakeInstance<UserInventory>();

    static State Shared => App.Current.State<State>();
    static Dictionary<string, int> Items => Instance.Data.itemsOwned;

    /// <summary>Saves. A negative value spends, whether or not the player has that much.</summary>
    /// <param name="useCallback">False leaves the counters as they are, for flying gems to update.</param>
    public static void AddCurrency(CurrencyType currencyType, int value, bool useCallback = true)
    {
        AddItem(ItemsId.GetCurrencyItemId(currencyType), value, saveData: true, invokeCallback: false);
        if (useCallback) UpdateAllCurrencyDisplay(currencyType);
    }

    public static int GetCurrencyOwned(CurrencyType currencyType) => GetItemOwnedAmount(ItemsId.GetCurrencyItemId(currencyType));

    public static void UpdateAllCurrencyDisplay(CurrencyType currencyType) =>
        Shared.CurrencyChanged?.Invoke(currencyType, GetCurrencyOwned(currencyType));

    /// <summary>Asking enters the item in the table, and so in the next save.</summary>
    public static int GetItemOwnedAmount(string key)
    {
        Items.TryAdd(key, PlayerItem.GetDefaultAmount(key));
        return Items[key];
    }

    /// <param name="saveData">False leaves the change for the next save of the inventory.</param>
    public static void SetItemOwnedAmount(string key, int amount, bool saveData = true)
    {
        Items[key] = amount;
        if (saveData) Instance.Save();
    }

    public static void AddItem(string key, int amount, bool saveData = true, bool invokeCallback = true)
    {
        Items[key] = GetItemOwnedAmount(key).Plus(amount);
        if (saveData) Instance.Save();
        if (invokeCallback) Shared.ItemAdded?.Invoke(key);
    }

    public static void AddItem(int id, int amount, bool saveData = true) =>
        AddItem(id.ToString(CultureInfo.InvariantCulture), amount, saveData);

    public override string GetKey() => "USER_INVENTORY";

    /// <summary>A debt or a fraction of a gem, which no play leaves, is put right in the file as well.</summary>
    public override UserInventoryData Load()
    {
        base.Load();
        if (Preferences.GetString(GetKey()) != data.ToJson()) Save();
        return data;
    }

    sealed class State
    {
        public UserInventory? instance;
        public CallbackOnCurrencyChange? CurrencyChanged;
        public CallbackOnPurchase? ItemAdded;
    }
}
