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

    protected override void OnCreate() => Note("create");
    protected override void OnEnable() => Note("enable");
    protected override void OnFirstFrame() => Note("first");
    protected override void OnPhysicsStep() => Note("physics");
    protected override void OnFrame() => Note("frame");
    protected override void OnLateFrame() => Note("late");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");
    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");
    protected override void OnFocus(bool focused) => Note(focused ? "focus" : "blur");
    protected override void OnQuit() => Note("quit");

    void Note(string hook)
    {
        seen.Add($"{Name}:{hook}");
        Inside?.Invoke(hook);
    }
}
