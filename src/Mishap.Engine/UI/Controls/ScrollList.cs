namespace Mishap.Engine.UI;

/// <summary>
/// A window on taller content, moved by drag and wheel, on real time. It clips what is below it. To be dragged by its gaps
/// too, its object needs an image, which may be clear.
/// </summary>
public sealed class ScrollList : Control
{
    const float PixelsPerNotch = 170;

    /// <summary>Rates of exponential decay, per second.</summary>
    const float Friction = 3.5f, SpeedSmoothing = 25;

    /// <summary>In pixels a second.</summary>
    const float RestSpeed = 12, GlideSpeed = 250;

    float _speed;
    float _fingerY;
    float _offsetLastFrame;

    /// <summary>A child, which the list hangs from its top edge.</summary>
    public required RectNode Content { get; init; }

    /// <summary>Pixels of the content that lie above the window, from 0 to <see cref="MaxOffset"/>.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, MaxOffset) };
    }

    public float MaxOffset => MathF.Max(0, Content.Bounds.Height - Node.Bounds.Height);

    /// <summary>Still moving fast after a fling.</summary>
    public bool IsGliding => !IsPressed && MathF.Abs(_speed) > GlideSpeed;

    internal override bool FollowsDrags => true;

    /// <summary>Brings something inside the content as near to the middle of the window as it can get.</summary>
    public void ScrollTo(SceneObject item)
    {
        _speed = 0;
        Offset += Node.Bounds.Centre.Y - SceneObject.ToLocal(item.Position).Y;
    }

    internal override void OnAdded()
    {
        SceneObject.GetOrAdd<ClipArea>();
        Content.AnchorMin = Content.AnchorMin with { Y = 1 };
        Content.AnchorMax = Content.AnchorMax with { Y = 1 };
        Content.Pivot = Content.Pivot with { Y = 1 };
    }

    internal override void OnPress(Vector2 screenPoint) => (_fingerY, _speed, _offsetLastFrame) = (Node.ToLocal(screenPoint).Y, 0, Offset);

    internal override void OnDrag(Vector2 screenPoint)
    {
        float y = Node.ToLocal(screenPoint).Y;
        Offset += y - _fingerY;
        _fingerY = y;
    }

    internal void Wheel(float notches)
    {
        _speed = 0;
        Offset -= notches * PixelsPerNotch;
    }

    protected override void OnFrame()
    {
        float seconds = Time.RealDelta;
        if (seconds <= 0) return;
        if (IsPressed) _speed = float.Lerp((Offset - _offsetLastFrame) / seconds, _speed, MathF.Exp(-SpeedSmoothing * seconds));
        else Glide(seconds);
        _offsetLastFrame = Offset;
    }

    // It also runs at rest, which pulls the content back when that has shrunk.
    void Glide(float seconds)
    {
        float wanted = Offset + _speed * seconds;
        Offset = wanted;
        bool stops = wanted <= 0 || wanted >= MaxOffset || MathF.Abs(_speed) < RestSpeed;
        _speed = stops ? 0 : _speed * MathF.Exp(-Friction * seconds);
    }
}
