using System.Runtime.InteropServices;

namespace Mishap.Engine.UI;

/// <summary>The whole interface as flat lists, back to front. A renderer keeps one and rebuilds it each frame, without garbage.</summary>
public sealed class UiDrawList
{
    readonly GraphicOrder _order = new();
    readonly List<UiItem> _screenItems = [];
    readonly List<UiItem> _worldItems = [];
    PlacedGraphic _current;
    Matrix4x4 _transform;

    /// <summary>Drawn over everything else.</summary>
    public ReadOnlySpan<UiItem> ScreenItems => CollectionsMarshal.AsSpan(_screenItems);

    /// <summary>Drawn through the main camera, after the 3D scene.</summary>
    public ReadOnlySpan<UiItem> WorldItems => CollectionsMarshal.AsSpan(_worldItems);

    /// <summary>Takes the canvases of the current app as they are now.</summary>
    public void Rebuild()
    {
        _screenItems.Clear();
        _worldItems.Clear();
        foreach (var placed in _order.Collect())
        {
            if (placed.Alpha <= 0) continue;
            (_current, _transform) = (placed, placed.Graphic.SceneObject.WorldMatrix);
            placed.Graphic.Draw(this);
        }
    }

    /// <summary>For a <see cref="Graphic"/> that is drawing: a sprite in its object's space, turned anticlockwise by the degrees.</summary>
    public void AddQuad(Sprite? sprite, Vector2 centre, Vector2 size, Color tint, float degrees = 0)
    {
        var pose = Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)) * Matrix4x4.CreateTranslation(new(centre, 0));
        Add(new UiItem { Sprite = sprite, Source = Rect.Unit }, Rect.Around(Vector2.Zero, size), tint, pose * _transform);
    }

    internal void Add(UiItem look, Rect area, Color tint) => Add(look, area, tint, _transform);

    void Add(UiItem look, Rect area, Color tint, Matrix4x4 transform)
    {
        if (tint.A <= 0) return;
        var item = look with { Area = area, Transform = transform, Tint = tint.WithAlpha(tint.A * _current.Alpha), Clip = _current.Clip };
        (_current.IsInWorld ? _worldItems : _screenItems).Add(item);
    }
}
