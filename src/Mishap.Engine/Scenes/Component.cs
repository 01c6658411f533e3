using Mishap.Engine.Physics;

namespace Mishap.Engine;

/// <summary>A behaviour of a scene object. An exception in a hook is logged, and the frame goes on.</summary>
public abstract class Component : IOwner
{
    bool _enabled = true;
    bool _created;

    /// <summary>The object that carries this component. Set when it is added.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public string Name => SceneObject.Name;

    /// <summary>True from the call of <see cref="Destroy"/>, although the last hooks run at the end of that frame.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on an object that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (SceneObject is not null) Refresh();
        }
    }

    internal bool HadFirstFrame { get; set; }

    /// <summary>Removes this component alone from its object.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        App.Current.Loader.RemoveLater(this);
    }

    /// <summary>Runs the steps at once up to their first wait. They end when the object is switched off or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => App.Current.Routines.Start(this, steps);

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    /// <summary>Once, when the object is first active in a scene, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the start of a frame, before any frame or physics hook of this component.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>After the frame hooks, routines, tweens and animators.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Before each solve, which simulates <see cref="Time.PhysicsStep"/> seconds.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>After a solve in which a collider of this object, or of its body, began to touch another.</summary>
    protected virtual void OnContact(in Contact contact) { }

    /// <summary>After a solve in which a solid collider entered a trigger. Both sides hear of the other.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>A colliding particle of the effect on that object has touched a collider of this one.</summary>
    protected virtual void OnParticleContact(SceneObject effect) { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>As soon as it has an object, asleep or not.</summary>
    internal virtual void OnAdded() { }

    /// <summary>Runs whichever of the create, enable and disable hooks the present state calls for.</summary>
    internal void Refresh()
    {
        if (!_created && !IsDestroyed && SceneObject.IsActiveInScene)
        {
            _created = true;
            Call(Hook.Create);
        }

        bool shouldRun = _created && _enabled && !IsDestroyed && SceneObject.IsActiveInScene;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun) App.Current.Hooks.Add(this);
        else App.Current.Hooks.Remove(this);
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void TearDown()
    {
        Refresh();
        if (!_created) return;
        _created = false;
        Call(Hook.Destroy);
    }

    internal void CallContact(in Contact contact) => OnContact(contact);

    internal void CallTriggerEnter(Collider other) => OnTriggerEnter(other);

    internal void CallParticleContact(SceneObject effect) => OnParticleContact(effect);

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause: OnPause(App.Current.IsPaused); break;
                case Hook.Focus: OnFocus(App.Current.HasFocus); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
