namespace CorvaneGames.Utils;

/// <summary>A channel from an object to an inspecting tool. The game has no such tool, so what is sent is dropped.</summary>
public sealed class DebugInfoSignal : Component
{
    public string Id = "";
    public bool ShouldRepaint;

    internal readonly Dictionary<string, string> _displayValues = [];
    internal string _loggedText = "";
    internal int _maxEntries = 300;

    public void SetDisplayValue(string label, string value) { }

    public void Log(object? data) { }

    public void Log(string message) { }
}

/// <summary>Reaches the <see cref="DebugInfoSignal"/> of a component, of which it never finds one.</summary>
public static class DebugInfoSignalManager
{
    public static Dictionary<SceneObject, DebugInfoSignal> ComponentSignalPairs => App.Current.State<Pairs>();

    public static DebugInfoSignal? GetSignal(Component component) => null;

    public static void SetDisplayValue(Component component, string label, object? value) { }

    public static void SetDisplayValue(Component component, string label, string value) { }

    sealed class Pairs : Dictionary<SceneObject, DebugInfoSignal>;
}
