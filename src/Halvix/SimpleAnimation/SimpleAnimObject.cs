/*
 * Passes each show or hide to the SimpleAnimBase components of its object, found once and then
 * kept. Both calls go through Play, which also covers an object without animations, and then
 * record the direction in hasShown.
 */
namespace Halvix.SimpleAnimation;

/// <summary>Shows and hides with all the animations of its object. A callback runs once for each enabled one.</summary>
public sealed class SimpleAnimObject : Component
{
    SimpleAnimBase[] simpleAnim = [];
    bool checkInit;
    bool hasShown;

    /// <summary>The last call was a show.</summary>
    public bool HasShown => hasShown;

    /// <summary>Reads the first animation's duration, and writes every animation's.</summary>
    public float TimeDuration
    {
        // Throws when there is no animation, whereas the setter then does nothing.
        get => Animations.FirstOrDefault()?.TimeDuration ?? throw new InvalidOperationException("SimpleObject has no SimpleAnimBase");
        set
        {
            foreach (var animation in Animations) animation.TimeDuration = value;
        }
    }

    SimpleAnimBase[] Animations
    {
        get
        {
            Initialize();
            return simpleAnim;
        }
    }

    public void Initialize()
    {
        // The list is read once, by OnCreate or by an earlier use, so an animation added
        // afterwards is not played.
        if (checkInit) return;
        simpleAnim = [.. SceneObject.GetAll<SimpleAnimBase>()];
        checkInit = true;
    }

    public SimpleAnimBase? GetAnimBase()
    {
        if (Animations.Length == 0) Log.Error("This SimpleAnimObject does not have any SimpleAnimBase component");
        return Animations.FirstOrDefault();
    }

    public void Show(bool immediately = false) => Show(null, immediately);

    public void Hide(bool immediately = false) => Hide(null, immediately);

    public void Show(Action? onEnd, bool immediately = false)
    {
        Play(animation => animation.Show(onEnd, immediately), onEnd, " Show failed, there is no Simple Anim component");
        // Set after Play, so a callback that runs within it, as in an immediate fade, still reads
        // the previous value.
        hasShown = true;
    }

    public void Hide(Action? onEnd, bool immediately = false)
    {
        Play(animation => animation.Hide(onEnd, immediately), onEnd, " Hide failed, there is no Simple Anim component");
        hasShown = false;
    }

    protected override void OnCreate() => Initialize();

    void Play(Action<SimpleAnimBase> play, Action? onEnd, string failure)
    {
        foreach (var animation in Animations.Where(animation => animation.Enabled)) play(animation);
        if (Animations.Length > 0) return;
        Log.Error(Name + failure);
        // With no animation to call it, the callback runs here, so a caller that waits for the end
        // still goes on.
        onEnd?.Invoke();
    }
}
