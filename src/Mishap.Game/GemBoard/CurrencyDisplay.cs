using CorvaneGames.UserSaveData;
using Halvix.Utils;
using Mishap.Engine.Particles;
using Mishap.Engine.UI;

namespace Mishap.Game;

/// <summary>A gem counter. It follows the inventory, except during a burst, when it counts the gems as they land.</summary>
public sealed class CurrencyDisplay : Component
{
    /// <summary>Real seconds between two gems of a burst.</summary>
    internal const float SpawnInterval = 0.02f;

    /// <summary>Raised when the last gem of a burst lands.</summary>
    public Action? OnGemFlyCompleted;

    internal NumberDisplay gemText = null!;

    /// <summary>Its root carries a <see cref="GemFlyToBoard"/>.</summary>
    internal Template gemFlyPrefab = null!;

    internal SceneObject? infiniteSymbol;
    internal CurrencyType currencyType = CurrencyType.Money;
    internal SceneObject gemFlyDestination = null!;
    internal int _amountPerGem = 3;
    internal int _maxGemFly = 12;
    internal bool refreshOnEnable = true;
    internal bool refreshOnAwake;
    internal CurrencyIconPunchScale _currencyIconPunchScale = null!;
    internal ParticleEffect? _effectOnArrive;

    /// <summary>Where the gems fly; the <see cref="FlyItemCanvas"/> when not set.</summary>
    internal Canvas? m_Canvas;

    /// <summary>Other screens can find it through <see cref="CurrencyDisplayAnywhere"/> while it is on.</summary>
    internal bool _registerInstance;

    int _arrivedGemNumber;
    int displayValue;
    bool initialized;

    /// <summary>Raised at each landing, with the number of the burst's gems that have landed.</summary>
    public event Action<int>? GemArrived;

    int Stored => UserInventory.GetCurrencyOwned(currencyType);

    public static void RefreshAllCurrencyDisplay() => UserInventory.UpdateAllCurrencyDisplay(CurrencyType.Money);

    public static CurrencyDisplay? FindCurrencyDisplay(CurrencyType type) =>
        Scenes.FindAll<CurrencyDisplay>().FirstOrDefault(display => display.currencyType == type);

    public CurrencyType GetCurrencyType() => currencyType;

    public void Initialize()
    {
        if (initialized) return;

        m_Canvas ??= FlyItemCanvas.Instance.Canvas;
        initialized = true;
    }

    public void Refresh() => SetGemText(Stored);

    public void SetGemText(CurrencyType itemID, int gem)
    {
        if (itemID == currencyType) SetGemText(gem);
    }

    public void SetGemText(int gem)
    {
        gemText.SetText(displayValue = gem);
        ToggleInfiniteSymbol(false);
    }

    public void ToggleInfiniteSymbol(bool isInfinite)
    {
        if (infiniteSymbol is not null) (gemText.SceneObject.Active, infiniteSymbol.Active) = (!isInfinite, isInfinite);
    }

    /// <summary>Lets gems fly here. The caller has already stored them, without the inventory's callback.</summary>
    /// <param name="worldPos">Where they start: in the 3D scene with <paramref name="useWorldSpace"/>, else in screen pixels.</param>
    public void OnGemAcquire(int gemValue, Vector3 worldPos, bool useWorldSpace)
    {
        refreshOnEnable = false;
        Initialize();
        _arrivedGemNumber = 0;
        var (count, perGem) = Split(gemValue);
        StartRoutine(Burst(count, perGem, worldPos, useWorldSpace));
    }

    public void OnGemFlyArrived(GemFlyToBoard gem)
    {
        if (gem.IsLastGem && gem.UpdateDisplayOnLastGem)
        {
            UserInventory.UpdateAllCurrencyDisplay(currencyType);
            OnGemFlyCompleted?.Invoke();
        }
        else if (displayValue < Stored)
        {
            SetGemText(Math.Min(displayValue.Plus(gem.GemValue), Stored));
        }

        _arrivedGemNumber++;
        _currencyIconPunchScale.AnimScale();
        _effectOnArrive?.Stop();
        _effectOnArrive?.Play();
        GemArrived?.Invoke(_arrivedGemNumber);
    }

    protected override void OnCreate()
    {
        Initialize();
        if (refreshOnAwake) Refresh();
    }

    protected override void OnEnable()
    {
        if (refreshOnEnable) Refresh();
        UserInventory.callbackOnCurrencyAcquire += SetGemText;
        if (_registerInstance) CurrencyDisplayAnywhere.Register(this);
    }

    protected override void OnDisable()
    {
        UserInventory.callbackOnCurrencyAcquire -= SetGemText;
        if (_registerInstance) CurrencyDisplayAnywhere.Unregister(this);
    }

    static int DivideUp(int value, int by) => (int)Math.Ceiling((double)value / by);

    (int Count, int PerGem) Split(int gemValue)
    {
        if (currencyType != CurrencyType.Money) return (gemValue, _amountPerGem);

        int count = DivideUp(gemValue, _amountPerGem);
        return count > _maxGemFly ? (_maxGemFly, DivideUp(gemValue, _maxGemFly)) : (count, _amountPerGem);
    }

    IEnumerator<Wait> Burst(int count, int perGem, Vector3 from, bool useWorldSpace)
    {
        for (int i = 0; i < count; i++)
        {
            var gem = GemFlyToBoard.Spawn(gemFlyPrefab, m_Canvas!);
            (gem.CurrencyDisplay, gem.IsLastGem) = (this, i == count - 1);
            if (useWorldSpace) gem.FlyFromWorldToUI(perGem, from, gemFlyDestination.Position, m_Canvas!);
            else gem.FlyFromUIToUI(perGem, from, gemFlyDestination.Position, m_Canvas!);
            yield return Wait.RealSeconds(SpawnInterval);
        }
    }
}
