namespace Mishap.Engine.UI;

/// <summary>
/// Hands touches, the wheel and typing to the controls; while none runs, the interface is deaf. One finger at a time works
/// the controls, so that two buttons can never be pressed together.
/// </summary>
public sealed class EventSystem : Component
{
    /// <summary>Pixels that a finger may stray before a press inside a list becomes a scroll.</summary>
    const float DragThreshold = 24;

    Finger? _finger;
    Control? _pressed;
    ScrollList? _listBeneath;
    TextField? _focused;

    /// <summary>The field that typing goes to. While there is one, no key reaches the game.</summary>
    public static TextField? FocusedField => Current?._focused is { CanBeUsed: true } focused ? focused : null;

    public static bool IsTyping => FocusedField is not null;

    internal static EventSystem? Current => App.Current.State<LiveList<EventSystem>>().Last;

    /// <summary>The top element that takes touches at a point of the screen.</summary>
    public static Graphic? ElementAt(Vector2 point)
    {
        var graphics = App.Current.State<GraphicOrder>().Collect();
        for (int i = graphics.Length - 1; i >= 0; i--)
        {
            if (graphics[i] is not { BlocksTouches: true, IsInWorld: false, Graphic: { TakesTouches: true } graphic }) continue;
            if (graphics[i].Clip.Contains(point) && graphic.Node.Contains(point)) return graphic;
        }

        return null;
    }

    /// <summary>The control that a touch at that point would work.</summary>
    public static Control? ControlAt(Vector2 point) => Usable<Control>(ElementAt(point));

    internal void Touch(Finger finger)
    {
        var element = ElementAt(finger.Position);
        finger.IsOverUi = element is not null;
        if (_finger is not null) return;
        var control = Usable<Control>(element);
        Focus(control as TextField);
        if (element is null) return;
        (_finger, _listBeneath) = (finger, Usable<ScrollList>(element));

        // A touch on a list that is still gliding means "stop", not the button that happens to pass by.
        Press(_listBeneath is { IsGliding: true } ? _listBeneath : control, finger.Position);
    }

    internal void Move(Finger finger)
    {
        if (finger != _finger) return;
        bool hasStrayed = Vector2.Distance(finger.StartPosition, finger.Position) > DragThreshold;
        if (hasStrayed && _listBeneath is not null && _pressed is not { FollowsDrags: true }) Press(_listBeneath, finger.StartPosition);
        if (_pressed is { CanBeUsed: true }) _pressed.OnDrag(finger.Position);
    }

    internal void Release(Finger finger)
    {
        if (finger != _finger) return;
        Move(finger);
        var pressed = _pressed;
        Cancel(finger);
        if (pressed is not null && ControlAt(finger.Position) == pressed) pressed.OnTap();
    }

    /// <summary>Lets go without a tap.</summary>
    internal void Cancel(Finger finger)
    {
        if (finger != _finger) return;
        Press(null, finger.Position);
        (_finger, _listBeneath) = (null, null);
    }

    internal void Wheel(Vector2 point, float notches)
    {
        if (_finger is null) Usable<ScrollList>(ElementAt(point))?.Wheel(notches);
    }

    internal void Focus(TextField? field) => _focused = field;

    protected override void OnEnable() => App.Current.State<LiveList<EventSystem>>().Add(this);

    protected override void OnDisable()
    {
        if (_finger is not null) Cancel(_finger);
        App.Current.State<LiveList<EventSystem>>().Remove(this);
    }

    static T? Usable<T>(Graphic? element) where T : Control =>
        element?.SceneObject.GetInParents<T>() is { CanBeUsed: true } control ? control : null;

    void Press(Control? control, Vector2 point)
    {
        _pressed?.IsPressed = false;
        _pressed = control;
        control?.IsPressed = true;
        control?.OnPress(point);
    }
}
