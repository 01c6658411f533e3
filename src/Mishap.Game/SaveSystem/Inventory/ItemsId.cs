/*
 * Gives a currency the item id under which the inventory counts it.
 */
namespace Mishap.Game;

public enum CurrencyType
{
    /// <summary>The gems.</summary>
    Money = 101,
}

public static class ItemsId
{
    /// <summary>
    /// A key in the saved inventory: renaming it would strand stored gems.
    /// </summary>
    public const string MoneyItemId = "money";

    public static string GetCurrencyItemId(CurrencyType currencyType) =>
        currencyType == CurrencyType.Money ? MoneyItemId : throw new NotImplementedException($"The currency {currencyType} has no item.");
}
