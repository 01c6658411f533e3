using CorvaneGames.Ragdoll;
using Mishap.Content.Dolls;

namespace Mishap.Playtest;

/// <summary>
/// The finger as a solution sees it: it aims at things and points of the stage, and with jitter it misses them a little.
/// Times are real seconds.
/// </summary>
/// <param name="jitter">Pixels by which any point may be off. With any at all, every duration is off by up to a quarter.</param>
public sealed class Hand(Player player, float jitter = 0, int seed = 1)
{
    const float TimeJitter = 0.25f;

    /// <summary>A person does not move at the very moment of touching.</summary>
    const float Settling = 0.1f;

    readonly Random _random = new(seed);

    /// <summary>Raised at the end of each <see cref="MoveTo(Vector3, float)"/>.</summary>
    public event Action? Moved;

    /// <summary>The object of that name.</summary>
    public SceneObject this[string name] => player.Find(name) ?? throw new PlaytestException($"The stage has no \"{name}\".");

    /// <summary>A part of the first doll, or of the one with that id.</summary>
    public static SceneObject PartOf(Bone bone, string? doll = null) =>
        Scenes.FindAll<RagdollController>().First(found => doll is null || found.ObjectId == doll).SceneObject.Find($"{bone} part")!;

    public Hand Grab(string name) => Grab(this[name].Position);

    public Hand Grab(Bone bone, string? doll = null) => Grab(PartOf(bone, doll).Require<Mishap.Engine.Physics.RigidBody>().CenterOfMass);

    public Hand Grab(Vector3 point)
    {
        player.Touch(Aim(point));
        return Wait(Settling);
    }

    public Hand MoveTo(string name, float seconds = 0.7f) => MoveTo(this[name].Position, seconds);

    /// <summary>To a point of the plane of play.</summary>
    public Hand MoveTo(float x, float y, float seconds = 0.7f) => MoveTo(new Vector3(x, y, 0), seconds);

    public Hand MoveTo(Vector3 point, float seconds = 0.7f)
    {
        player.MoveTo(Aim(point), Roughly(seconds));
        Moved?.Invoke();
        return this;
    }

    public Hand Wait(float seconds)
    {
        player.Wait(Roughly(seconds));
        return this;
    }

    /// <summary>Watches for a moment, as a player who times a moving thing does, and reacts a little later.</summary>
    public Hand WaitUntil(string what, Func<bool> condition)
    {
        player.WaitUntil(what, condition);
        return Wait(2 * Settling);
    }

    /// <summary>Lifts the finger after a short hold, in which what it drags can catch up.</summary>
    public Hand Release(float after = 0.5f)
    {
        Wait(after);
        player.Lift();
        return this;
    }

    Vector2 Aim(Vector3 point)
    {
        var (sin, cos) = float.SinCosPi(2 * _random.NextSingle());
        return Camera.Main!.WorldToScreen(point).AsVector2() + new Vector2(cos, sin) * (jitter * MathF.Sqrt(_random.NextSingle()));
    }

    float Roughly(float seconds) => jitter > 0 ? seconds * (1 + TimeJitter * (2 * _random.NextSingle() - 1)) : seconds;
}
