namespace CorvaneGames.CorvaneAdsManager.API;

public static class Polling
{
    /// <summary>Seconds between two looks, unless a wait names its own.</summary>
    public const float Step = 0.1f;

    /// <summary>Waits in real time until the condition holds or the budget, in seconds, is spent.</summary>
    public static Wait PollUntil(this Component owner, Func<bool> condition, float budget, float step = Step) =>
        Wait.For(owner.StartRoutine(Poll(condition, budget, step)));

    static IEnumerator<Wait> Poll(Func<bool> condition, float budget, float step)
    {
        for (; budget > 0 && !condition(); budget -= step) yield return Wait.RealSeconds(step);
    }
}
