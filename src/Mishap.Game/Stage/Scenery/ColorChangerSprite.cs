using Mishap.Engine.Rendering;
using Mishap.Engine.UI;

namespace CorvaneGames.Ragdoll;

/// <summary>Paints the sprite of its object, or failing that its interface image.</summary>
public sealed class ColorChangerSprite : ColorChangerBase
{
    SpriteRenderer? _spriteRenderer;
    Image? _image;

    public override void SetColor(Color color)
    {
        (_spriteRenderer, _image) = (SceneObject.Get<SpriteRenderer>(), SceneObject.Get<Image>());
        if (_spriteRenderer is not null) _spriteRenderer.Color = color;
        else _image?.Color = color;
    }
}
