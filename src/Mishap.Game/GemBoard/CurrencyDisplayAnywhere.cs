namespace Mishap.Game;

/// <summary>Finds a gem counter from any screen: the one that has been on for the longest.</summary>
public sealed class CurrencyDisplayAnywhere : Component
{
    static Dictionary<CurrencyType, List<CurrencyDisplay>> CreatedCurrencyDisplays => App.Current.State<Registry>();

    public static void Register(CurrencyDisplay display)
    {
        var displays = DisplaysOf(display.GetCurrencyType());
        if (!displays.Contains(display)) displays.Add(display);
    }

    public static void Unregister(CurrencyDisplay display) => DisplaysOf(display.GetCurrencyType()).Remove(display);

    public static CurrencyDisplay? GetDisplayInstance(CurrencyType currencyType)
    {
        var displays = DisplaysOf(currencyType);
        if (displays.Count == 0) Log.Error($"No currency display of type {currencyType} exists. Can't make gem fly.");

        while (displays is [{ IsDestroyed: true }, ..])
        {
            displays.RemoveAt(0);
            Log.Info("Unregister null currency display. Remember to call Unregister() when display is destroyed.");
        }

        return displays.FirstOrDefault();
    }

    /// <summary>Starts a burst on whichever counter is found. False when there is none, which costs only the animation.</summary>
    /// <param name="startingValue">What the counter shows first.</param>
    public static bool OnGemAcquire(
        int endValue, Vector3 worldPos, bool useWorldSpace, CurrencyType currencyType, int? startingValue = null)
    {
        if (GetDisplayInstance(currencyType) is not { } display) return false;

        if (startingValue is { } start) display.SetGemText(start);
        display.OnGemAcquire(endValue, worldPos, useWorldSpace);
        return true;
    }

    protected override void OnCreate() => InstanceSlot<CurrencyDisplayAnywhere>.ClaimForGood(this);

    static List<CurrencyDisplay> DisplaysOf(CurrencyType type) =>
        CreatedCurrencyDisplays.TryGetValue(type, out var displays) ? displays : CreatedCurrencyDisplays[type] = [];

    sealed class Registry : Dictionary<CurrencyType, List<CurrencyDisplay>>;
}
