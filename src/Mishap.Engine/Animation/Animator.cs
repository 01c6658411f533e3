namespace Mishap.Engine.Animation;

/// <summary>Plays one clip at a time on its targets. Whenever it is switched on, it starts with the first clip.</summary>
public sealed class Animator : Component
{
    readonly SceneObject[] _targets;
    readonly AnimationClip[] _clips;
    readonly LocalPose[] _rest, _shown, _blendFrom;
    float _blendLeft;
    int _nextEvent;

    /// <param name="targets">The objects that the clips pose. How they stand now is their rest pose.</param>
    public Animator(IEnumerable<SceneObject> targets, params IEnumerable<AnimationClip> clips)
    {
        _targets = [.. targets];
        _clips = [.. clips];
        _rest = [.. _targets.Select(LocalPose.Of)];
        _shown = [.. _rest];
        _blendFrom = [.. _rest];
        Clip = _clips[0];
    }

    /// <summary>1 is normal; 0 freezes the pose, though a blend into another clip still completes.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Runs on through pauses and slow motion.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>Seconds over which a trigger passes from the shown pose into the new clip.</summary>
    public float BlendTime { get; init; } = 0.25f;

    public AnimationClip Clip { get; private set; }

    /// <summary>Seconds into <see cref="Clip"/>.</summary>
    public float ClipTime { get; private set; }

    /// <summary>Blends into the start of the clip of that name.</summary>
    public void SetTrigger(string name)
    {
        if (Find(name) is not { } clip) return;
        _shown.CopyTo(_blendFrom, 0);
        Rewind(clip, BlendTime);
    }

    /// <summary>Cuts to the start of the clip of that name and shows it at once, even while asleep.</summary>
    public void Play(string name)
    {
        if (Find(name) is not { } clip) return;
        Rewind(clip, blendTime: 0);
        Show();
    }

    protected override void OnEnable()
    {
        App.Current.Animators.Add(this);
        Show();
    }

    protected override void OnDisable()
    {
        App.Current.Animators.Remove(this);
        Rewind(_clips[0], blendTime: 0);
    }

    internal void Advance()
    {
        float elapsed = UsesRealTime ? Time.RealDelta : Time.Delta;
        _blendLeft = MathF.Max(0, _blendLeft - elapsed);
        ClipTime += elapsed * MathF.Max(0, Speed);
        while (Clip.Loops && ClipTime >= Clip.Length)
        {
            RaiseDueEvents();
            if (ClipTime >= Clip.Length) (ClipTime, _nextEvent) = (ClipTime - Clip.Length, 0);
        }

        if (!IsRunning) return;
        ClipTime = MathF.Min(ClipTime, Clip.Length);
        Show();
        RaiseDueEvents();
    }

    AnimationClip? Find(string name)
    {
        foreach (var clip in _clips)
        {
            if (clip.Name == name) return clip;
        }

        Log.Warning($"{this} has no clip named {name}.");
        return null;
    }

    void Rewind(AnimationClip clip, float blendTime) => (Clip, ClipTime, _nextEvent, _blendLeft) = (clip, 0, 0, blendTime);

    // An event may start another clip or switch the animator off, so everything is read afresh.
    void RaiseDueEvents()
    {
        while (IsRunning && _nextEvent < Clip.Events.Count && Clip.Events[_nextEvent].Time <= ClipTime)
        {
            Guard.Run(Clip.Events[_nextEvent++].Raise);
        }
    }

    void Show()
    {
        _rest.CopyTo(_shown, 0);
        Clip.Sample(ClipTime, _shown);
        for (int i = 0; i < _targets.Length; i++)
        {
            if (_blendLeft > 0) _shown[i] = LocalPose.Blend(_blendFrom[i], _shown[i], Ease.InOutSine.At(1 - _blendLeft / BlendTime));
            _shown[i].ApplyTo(_targets[i]);
        }
    }
}
