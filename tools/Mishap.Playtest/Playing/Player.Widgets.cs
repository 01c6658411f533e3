using Mishap.Engine.Rendering;
using Mishap.Engine.UI;

namespace Mishap.Playtest;

// Widgets, known by the names of their objects.
public sealed partial class Player
{
    const float WidgetPatience = 10;

    /// <summary>The texts of all labels that are drawn, covered or not.</summary>
    public IEnumerable<string> Texts => Graphic.Drawn().OfType<Label>().Select(label => label.Text);

    /// <summary>The newest object of that name that is switched on, seen or not.</summary>
    public SceneObject? Find(string name) => Named(name).LastOrDefault();

    /// <summary>
    /// Whether something of that name is drawn, covered or not: switched on, in view, and neither scaled nor faded to nothing.
    /// </summary>
    public bool Sees(string name)
    {
        var drawn = Graphic.Drawn().ToHashSet();
        return Named(name).Any(node => IsSeen(node, drawn));
    }

    /// <summary>The text of the first drawn label on or below the newest widget of that name that has one drawn.</summary>
    public string Read(string widget)
    {
        var drawn = Graphic.Drawn().ToHashSet();
        if (Named(widget).Reverse().Select(node => FirstDrawn(node, drawn)).FirstOrDefault(label => label is not null) is { } label)
        {
            return label.Text;
        }

        if (Find(widget)?.GetInChildren<Label>() is { } unseen)
        {
            throw new PlaytestException(
                $"\"{widget}\" on \"{TopScreen}\" says \"{unseen.Text}\", but it is not drawn: "
                + "switched off, out of view, or scaled or faded to nothing.");
        }

        throw new PlaytestException($"There is no label \"{widget}\" on \"{TopScreen}\".");
    }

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

    static Label? FirstDrawn(SceneObject widget, HashSet<Graphic> drawn) =>
        widget.GetAllInChildren<Label>().FirstOrDefault(drawn.Contains);

    static bool IsSeen(SceneObject node, HashSet<Graphic> drawn) =>
        node.GetAllInChildren<Graphic>().Any(drawn.Contains) || IsInViewOfTheCamera(node);

    // Only the object's origin is looked at: enough to tell a prop on the stage from one that has flown off or shrunk away.
    static bool IsInViewOfTheCamera(SceneObject node)
    {
        if (Camera.Main is not { } camera) return false;
        foreach (var renderer in node.GetAllInChildren<Component>().Where(IsRunning3D))
        {
            var scale = renderer.SceneObject.WorldScale;
            var point = camera.WorldToScreen(renderer.SceneObject.Position);
            if (scale.X != 0 && scale.Y != 0 && scale.Z != 0 && point.Z > 0 && Screen.Bounds.Contains(point.AsVector2())) return true;
        }

        return false;
    }

    static bool IsRunning3D(Component component) =>
        component is MeshRenderer or SpriteRenderer or LineRenderer && component.IsRunning;
}
