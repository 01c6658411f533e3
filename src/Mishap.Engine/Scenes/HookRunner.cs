/*
 * Keeps a list of running components for each recurring hook, so that a frame visits only those
 * that override it. Component.Refresh calls Add and Remove as a component starts and stops
 * running. Add also queues it for its single first-frame call, which RunFirstFrames makes; until
 * then Run holds back its frame and physics hooks.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Mishap.Engine;

/// <summary>Each is named after its method of <see cref="Component"/>, less the "On".</summary>
enum Hook { Create, Enable, FirstFrame, Frame, LateFrame, PhysicsStep, Disable, Destroy, Pause, Focus, Quit }

/// <summary>Calls the recurring hooks, in order of enabling, on just those components that override them.</summary>
sealed class HookRunner
{
    static readonly Hook[] Recurring = [Hook.Frame, Hook.LateFrame, Hook.PhysicsStep, Hook.Pause, Hook.Focus, Hook.Quit];
    static readonly ConcurrentDictionary<Type, Hook[]> OverriddenByType = new();

    readonly Dictionary<Hook, LiveList<Component>> _listeners = Recurring.ToDictionary(hook => hook, _ => new LiveList<Component>());
    readonly Queue<Component> _newcomers = new();

    public void Add(Component component)
    {
        foreach (var hook in Overridden(component)) _listeners[hook].Add(component);
        if (!component.HadFirstFrame) _newcomers.Enqueue(component);
    }

    public void Remove(Component component)
    {
        foreach (var hook in Overridden(component)) _listeners[hook].Remove(component);
    }

    public void RunFirstFrames()
    {
        while (_newcomers.TryDequeue(out var component))
        {
            // A component disabled before its turn is dropped here, and its next enabling queues
            // it again. One enabled twice before the first frame is queued twice; the flag skips
            // the second entry.
            if (component.HadFirstFrame || !component.IsRunning || component.IsDestroyed) continue;
            component.HadFirstFrame = true;
            component.Call(Hook.FirstFrame);
        }
    }

    public void Run(Hook hook)
    {
        // Pause, focus and quit reach a component even before its first frame.
        bool needsFirstFrame = hook is Hook.Frame or Hook.LateFrame or Hook.PhysicsStep;
        foreach (var component in _listeners[hook])
        {
            if (!component.IsDestroyed && (component.HadFirstFrame || !needsFirstFrame)) component.Call(hook);
        }
    }

    static Hook[] Overridden(Component component) => OverriddenByType.GetOrAdd(component.GetType(), static type =>
        [.. Recurring.Where(hook => Overrides(type, hook))]);

    /// <summary>
    /// Finds the method by its built name, such as OnFrame; one still declared by Component is not
    /// overridden. A name that matches nothing gives null, which counts as overridden.
    /// </summary>
    static bool Overrides(Type type, Hook hook)
    {
        Type[] parameters = hook is Hook.Pause or Hook.Focus ? [typeof(bool)] : [];
        return type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, parameters)?.DeclaringType != typeof(Component);
    }
}
