using Mishap.Engine.UI;

namespace Mishap.Playtest;

// Widgets, known by the names of their objects.
public sealed partial class Player
{
    const float WidgetPatience = 10;

    /// <summary>The texts of all labels that are switched on, covered or not.</summary>
    public IEnumerable<string> Texts => Scenes.FindAll<Label>().Where(label => label.IsRunning).Select(label => label.Text);

    /// <summary>The newest object of that name that is switched on, covered or not.</summary>
    public SceneObject? Find(string name) => Named(name).LastOrDefault();

    public bool Sees(string name) => Find(name) is not null;

    /// <summary>The text of the first label on or below that widget.</summary>
    public string Read(string widget) =>
        Find(widget)?.GetInChildren<Label>()?.Text ?? throw new PlaytestException($"There is no label \"{widget}\" on \"{TopScreen}\".");

    /// <summary>Where a finger would work that widget now; none while it is off, disabled or covered.</summary>
    public Vector2? Reach(string widget) => Named(widget)
        .Select(node => node.GetInChildren<Control>())
        .Where(control => control is not null && EventSystem.ControlAt(control.Node.WorldBounds.Centre) == control)
        .Select(control => (Vector2?)control!.Node.WorldBounds.Centre)
        .LastOrDefault();

    public bool CanTap(string widget) => Reach(widget) is not null;

    public Player WaitForWidget(string widget, float seconds = WidgetPatience) =>
        WaitUntil($"a chance to tap \"{widget}\"", () => CanTap(widget), seconds);

    /// <summary>Waits until the widget is within reach, and taps it.</summary>
    public Player Tap(string widget) => Tap(WaitForWidget(widget).Reach(widget)!.Value);

    static IEnumerable<SceneObject> Named(string name) => Scenes.Objects().Where(node => node.Name == name);
}
