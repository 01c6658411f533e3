/*
 * Advances the started tweens on each Run and drops those that have ended or lost their owner.
 */
namespace Mishap.Engine;

sealed class TweenRunner
{
    readonly LiveList<Tween> _tweens = new();

    public void Add(Tween tween) => _tweens.Add(tween);

    public void KillAll(IOwner owner)
    {
        foreach (var tween in _tweens)
        {
            // Only marks the tween as ended; the next Run removes it.
            if (tween.Owner == owner) tween.Kill();
        }
    }

    public void Run()
    {
        var clock = App.Current.Clock;
        foreach (var tween in _tweens)
        {
            try
            {
                if (tween.IsPlaying) tween.Advance(clock);
            }
            catch (Exception exception)
            {
                // Killing it lets the check below drop it, so it cannot throw again next time.
                tween.Kill();
                Log.Exception(exception);
            }

            if (!tween.IsPlaying) _tweens.Remove(tween);
        }
    }
}
