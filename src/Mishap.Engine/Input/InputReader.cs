/*
 * Read runs the frame's input: it empties the host's queue through Handle, which keeps the list of
 * fingers that are down and passes input to the interface, then raises FingerUpdate for those
 * still down. Pressed keys last until the next Read. Game listeners are called through Guard, so
 * one that throws does not stop the rest of the input.
 */
using Mishap.Engine.UI;

namespace Mishap.Engine;

/// <summary>Turns the host's queue into this frame's fingers and keys. <see cref="Input"/> is its public face.</summary>
sealed class InputReader
{
    readonly LiveList<Finger> _fingers = new();
    readonly LiveList<ModalLayer> _modalLayers = new();
    readonly HashSet<Key> _pressed = [];
    bool _liftFingers;

    public event Action<Finger>? FingerDown;
    public event Action<Finger>? FingerUpdate;
    public event Action<Finger>? FingerUp;

    public bool WasPressed(Key key) => _pressed.Contains(key);

    public void AddModalLayer(ModalLayer layer)
    {
        _modalLayers.Add(layer);
        _pressed.Clear();
        // Only noted here; the lifting waits for the next Read, so FingerUp is not raised from
        // inside the enabling of the layer.
        _liftFingers = true;
        EventSystem.Current?.Focus(null);
    }

    public void RemoveModalLayer(ModalLayer layer) => _modalLayers.Remove(layer);

    public void Read()
    {
        var app = App.Current;
        _pressed.Clear();
        if (_liftFingers) LiftAll();
        while (app.Host.Input.TryTake(out var next))
        {
            // While paused, other events are still taken but dropped, so they do not pile up and
            // replay on resuming.
            if (!app.IsPaused || next.Kind is InputKind.Pause or InputKind.Focus) Handle(app, next);
        }

        foreach (var finger in _fingers) Guard.Run(FingerUpdate, finger);
    }

    void Handle(App app, InputEvent input)
    {
        switch (input.Kind)
        {
            // A second touch with an id that is already down matches no case and is ignored.
            case InputKind.FingerDown when Find(input.Code) is null:
                Touch(new Finger(input.Code, input.Position));
                break;
            case InputKind.FingerMove when Find(input.Code) is { } moved:
                moved.Position = input.Position;
                EventSystem.Current?.Move(moved);
                break;
            case InputKind.FingerUp when Find(input.Code) is { } lifted:
                lifted.Position = input.Position;
                // The finger will be gone before Read's closing loop, so its last update is raised
                // here: a tap within one frame still gives down, update, up.
                Guard.Run(FingerUpdate, lifted);
                EventSystem.Current?.Release(lifted);
                Lift(lifted);
                break;
            case InputKind.Wheel:
                EventSystem.Current?.Wheel(input.Position, input.Amount);
                break;
            case InputKind.Character:
                EventSystem.FocusedField?.Type((char)input.Code);
                break;
            case InputKind.Key:
                Press((Key)input.Code);
                break;
            case InputKind.Focus:
                if (!input.On) LiftAll();
                app.SetFocus(input.On);
                break;
            case InputKind.Pause:
                if (input.On) LiftAll();
                app.SetPaused(input.On);
                break;
        }
    }

    void Touch(Finger finger)
    {
        _fingers.Add(finger);
        EventSystem.Current?.Touch(finger);
        Guard.Run(FingerDown, finger);
    }

    void Lift(Finger finger)
    {
        _fingers.Remove(finger);
        EventSystem.Current?.Cancel(finger);
        Guard.Run(FingerUp, finger);
    }

    void LiftAll()
    {
        // Cleared before lifting, so that a layer added by a FingerUp listener can ask again.
        _liftFingers = false;
        foreach (var finger in _fingers) Lift(finger);
    }

    void Press(Key key)
    {
        // A focused field takes every key, then the newest layer. With a layer up and no field,
        // Escape calls BackPressed and Enter is dropped.
        if (EventSystem.FocusedField is { } field) field.Press(key);
        else if (_modalLayers.Last is not { } modal) _pressed.Add(key);
        else if (key == Key.Escape) Guard.Run(modal.BackPressed);
    }

    Finger? Find(int id)
    {
        foreach (var finger in _fingers)
        {
            if (finger.Id == id) return finger;
        }

        return null;
    }
}
