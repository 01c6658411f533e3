using CorvaneGames.Ragdoll;
using Mishap.Engine.Audio;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Stages;

/// <summary>Reactions for a stage to wire to its triggers. They add up: <c>Cues.Sound(Sfx.Switch) + puddle.Arm</c>.</summary>
public static class Cues
{
    public static Action Sound(AudioClip clip) => () => SoundAndVibration.Instance.PlaySound(clip, 1, 0);

    public static Action Show(SceneObject target) => () => target.Active = true;

    public static Action Hide(SceneObject target) => () => target.Active = false;

    public static Action Enable(Component component) => () => component.Enabled = true;

    /// <summary>Shows an object by letting it spring up from nothing.</summary>
    public static Action PopUp(SceneObject target) => () =>
    {
        (target.LocalScale, target.Active) = (new(0.2f), true);
        target.TweenScale(1, 0.3f).WithEase(Ease.OutBack);
    };

    /// <summary>Rattles a model, and leaves it where it was.</summary>
    public static Action Shake(SceneObject target, float seconds, float strength = 0.15f) =>
        () => target.TweenShake(seconds, strength, vibrato: 22);

    /// <summary>Flattens a model for a moment, as at a gulp or a bounce.</summary>
    public static Action Squash(SceneObject target) => () =>
        target.TweenValue(0, 1, 0.12f, share => target.LocalScale = Vector3.Lerp(Vector3.One, new(1.25f, 0.8f, 1.25f), share))
            .Looping(2, yoyo: true);

    /// <summary>Shakes the whole picture.</summary>
    public static Action Quake(float seconds) =>
        () => Camera.Main!.SceneObject.Require<CameraShaker>().Shake(5, 8, seconds / 2, seconds / 2);

    /// <summary>Glides an object, such as a driven prop, to a point of the stage.</summary>
    public static Action Move(SceneObject target, Vector3 to, float seconds, Ease ease = Ease.InOutSine) =>
        () => target.TweenPosition(to, seconds).WithEase(ease);

    /// <summary>Turns an object to that many degrees about z.</summary>
    public static Action Turn(SceneObject target, float roll, float seconds, Ease ease = Ease.InOutSine) =>
        () => target.TweenLocalRotation(Geometry.Euler(0, 0, roll), seconds).WithEase(ease);
}
