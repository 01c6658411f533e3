using System.Runtime.CompilerServices;

namespace Mishap.Tests;

/// <summary>Notes each of its hooks as "name:hook", and lets a test act inside one.</summary>
sealed class Witness(List<string> seen) : Component
{
    public Action<string>? Inside { get; set; }

    public static SceneObject Build(string name, List<string> seen, Action<string>? inside = null)
    {
        var built = new SceneObject(name);
        built.Add(new Witness(seen) { Inside = inside });
        return built;
    }

    // Each hook stays a frame of its own on the stack, or a hot one could be inlined into its caller and vanish from a logged trace.
    [MethodImpl(MethodImplOptions.NoInlining)]
    protected override void OnCreate() => Note("create");

    [MethodImpl(MethodImplOptions.NoInlining)]
    protected override void OnEnable() => Note("enable");

    [MethodImpl(MethodImplOptions.NoInlining)]
    protected override void OnFirstFrame() => Note("first");

    [MethodImpl(MethodImplOptions.NoInlining)]
    protected override void OnPhysicsStep() => Note("physics");

    [MethodImpl(MethodImplOptions.NoInlining)]
    protected override void OnFrame() => Note("frame");

    [MethodImpl(MethodImplOptions.NoInlining)]
    protected override void OnLateFrame() => Note("late");

    [MethodImpl(MethodImplOptions.NoInlining)]
    protected override void OnDisable() => Note("disable");

    [MethodImpl(MethodImplOptions.NoInlining)]
    protected override void OnDestroy() => Note("destroy");

    [MethodImpl(MethodImplOptions.NoInlining)]
    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    [MethodImpl(MethodImplOptions.NoInlining)]
    protected override void OnFocus(bool focused) => Note(focused ? "focus" : "blur");

    [MethodImpl(MethodImplOptions.NoInlining)]
    protected override void OnQuit() => Note("quit");

    void Note(string hook)
    {
        seen.Add($"{Name}:{hook}");
        Inside?.Invoke(hook);
    }
}
