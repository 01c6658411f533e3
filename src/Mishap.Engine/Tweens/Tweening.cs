namespace Mishap.Engine;

/// <summary>Starts tweens. Durations are in seconds. Without a given start, a tween starts from what it finds after its delay.</summary>
public static class Tweening
{
    public static void KillTweens(this IOwner owner) => App.Current.Tweens.KillAll(owner);

    public static Tween TweenValue(this IOwner owner, float from, float to, float duration, Action<float> set) =>
        owner.TweenProperty(() => from, set, to, duration, float.Lerp);

    /// <summary>The general form, for any value that can be read, written and blended.</summary>
    public static Tween TweenProperty<T>(this IOwner owner, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> blend) =>
        new(owner, duration, () =>
        {
            var from = get();
            return share => set(blend(from, to, share));
        });

    public static Tween TweenPosition(this SceneObject target, Vector3 to, float duration) =>
        target.TweenProperty(() => target.Position, value => target.Position = value, to, duration, Vector3.Lerp);

    public static Tween TweenLocalPosition(this SceneObject target, Vector3 to, float duration) =>
        target.TweenProperty(() => target.LocalPosition, value => target.LocalPosition = value, to, duration, Vector3.Lerp);

    public static Tween TweenLocalRotation(this SceneObject target, Quaternion to, float duration) =>
        target.TweenProperty(() => target.LocalRotation, value => target.LocalRotation = value, to, duration, Quaternion.Slerp);

    public static Tween TweenScale(this SceneObject target, Vector3 to, float duration) =>
        target.TweenProperty(() => target.LocalScale, value => target.LocalScale = value, to, duration, Vector3.Lerp);

    public static Tween TweenScale(this SceneObject target, float to, float duration) => target.TweenScale(new Vector3(to), duration);

    public static Tween TweenLookAt(this SceneObject target, Vector3 point, float duration)
    {
        var to = Geometry.LookRotation(point - target.Position);
        return target.TweenProperty(() => target.Rotation, value => target.Rotation = value, to, duration, Quaternion.Slerp);
    }

    /// <summary>Moves to a world position in a number of hops, each of that height.</summary>
    public static Tween TweenJump(this SceneObject target, Vector3 to, float height, int hops, float duration) =>
        target.TweenProperty(() => target.Position, value => target.Position = value, to, duration, (from, end, share) =>
        {
            float hop = share * hops % 1;
            return Vector3.Lerp(from, end, share) + Vector3.UnitY * (4 * height * hop * (1 - hop));
        }).WithEase(Ease.Linear);

    /// <summary>Swings the object to and fro, ever less, and leaves it where it was.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">Degrees by which a swing may stray from going straight back.</param>
    public static Tween TweenShake(this SceneObject target, float duration, float strength, int vibrato = 10, float randomness = 90) =>
        new Tween(target, duration, () =>
        {
            var rest = target.LocalPosition;
            int swings = Math.Max(2, (int)(vibrato * duration));
            var offsets = new Vector3[swings + 1];
            float degrees = Chance.Range(0f, 360f);
            for (int i = 1; i < swings; i++)
            {
                degrees += 180 + Chance.Range(-randomness, randomness);
                offsets[i] = Vector3.Transform(Vector3.UnitX, Geometry.Euler(0, 0, degrees)) * strength * (1 - (i - 1f) / swings);
            }

            return share =>
            {
                int swing = Math.Clamp((int)(share * swings), 0, swings - 1);
                target.LocalPosition = rest + Vector3.Lerp(offsets[swing], offsets[swing + 1], share * swings - swing);
            };
        }).WithEase(Ease.Linear);
}
