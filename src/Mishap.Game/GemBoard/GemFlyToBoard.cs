using Mishap.Engine.UI;

namespace Mishap.Game;

/// <summary>One pooled gem of a burst: it scatters, jumps to its counter and goes back to the pool. All on game time.</summary>
public class GemFlyToBoard : Component
{
    /// <summary>The most seconds by which a gem dawdles, once after the scatter and once more in the jump.</summary>
    const float MaxDawdle = 0.2f;

    internal RectNode rectTransform = null!;

    /// <summary>Pixels, like <see cref="jumpPower"/>.</summary>
    internal float spreadRange = 3;

    /// <summary>Seconds; 0 skips the scatter.</summary>
    internal float spreadTime = 0.5f;

    internal float jumpPower = 1;
    internal float flyTime = 0.6f;
    internal bool UpdateDisplayOnLastGem = true;

    ObjectPool _pool = null!;

    public int GemValue { get; private set; }
    public bool IsLastGem { get; set; }
    public CurrencyDisplay CurrencyDisplay { get; set; } = null!;

    /// <summary>Takes a gem from the template's pool, which all counters share.</summary>
    public static GemFlyToBoard Spawn(Template template, Canvas canvas)
    {
        var pools = App.Current.State<Pools>();
        if (!pools.TryGetValue(template, out var pool)) pools[template] = pool = new ObjectPool(template);

        var gem = pool.Spawn(canvas.SceneObject).Require<GemFlyToBoard>();
        (gem._pool, gem.rectTransform.AnchoredPosition) = (pool, Vector2.Zero);
        return gem;
    }

    public void FlyFromWorldToUI(int amountPerGem, Vector3 worldPos, Vector3 destinationUIPos, Canvas canvas) =>
        FlyFromUIToUI(amountPerGem, Camera.Main?.WorldToScreen(worldPos) ?? new(Screen.Centre, 0), destinationUIPos, canvas);

    public void FlyFromUIToUI(int amountPerGem, Vector3 uiPos, Vector3 destinationUIPos, Canvas canvas)
    {
        GemValue = amountPerGem;
        canvas.SceneObject.AddChild(SceneObject);
        SceneObject.Position = uiPos;
        SceneObject.LocalPosition = SceneObject.LocalPosition with { Z = 0 };
        StartRoutine(Fly(destinationUIPos));
    }

    protected virtual void TweenJump(Vector3 destinationUIPos, float flyTime, float jumpPower, int jumpCount) =>
        SceneObject.TweenJump(destinationUIPos, jumpPower, jumpCount, flyTime);

    protected virtual void TweenMove(Vector3 destination, float duration) => SceneObject.TweenPosition(destination, duration);

    // The canvas outlives the counter's screen, so gems would otherwise fly on over the next one.
    protected override void OnFrame()
    {
        if (CurrencyDisplay.IsDestroyed) _pool.Despawn(SceneObject);
    }

    static Vector3 PointOfUnitDisc()
    {
        var (y, x) = MathF.SinCos(Chance.Range(0, MathF.Tau));
        return new Vector3(x, y, 0) * MathF.Sqrt(Chance.Value);
    }

    IEnumerator<Wait> Fly(Vector3 destination)
    {
        float dawdle = Chance.Value * MaxDawdle;
        if (spreadTime > 0)
        {
            TweenMove(SceneObject.Position + PointOfUnitDisc() * spreadRange * Chance.Value, spreadTime);
            yield return Wait.Seconds(spreadTime + dawdle);
        }

        TweenJump(destination, flyTime + dawdle, jumpPower, 1);
        yield return Wait.Seconds(flyTime + dawdle);

        if (!CurrencyDisplay.IsDestroyed) CurrencyDisplay.OnGemFlyArrived(this);
        _pool.Despawn(SceneObject);
    }

    sealed class Pools : Dictionary<Template, ObjectPool>;
}
