/*
 * Registers the builders of two templates, the canvas for flying items and the gem itself, under
 * the paths by which they are looked up. Each builder also hands its component the nodes that it
 * works on.
 */
using Mishap.Content.Widgets;
using Mishap.Engine.UI;
using Mishap.Game;

namespace Mishap.Content.Templates;

/// <summary>The gem that flies to a counter, and the canvas that it flies on.</summary>
static class GemTemplates
{
    public const string FlyingGemPath = "FlyingGem";

    public static void Register(ResourceRegistry registry)
    {
        registry.AddTemplate(FlyItemCanvas.TemplatePath, BuildCanvas);
        registry.AddTemplate(FlyingGemPath, BuildGem);
    }

    static SceneObject BuildCanvas()
    {
        var root = new SceneObject(FlyItemCanvas.TemplatePath);
        return root.With(new FlyItemCanvas { canvas = root.AddCanvas(Theme.FlyingOrder).Require<Canvas>() });
    }

    static SceneObject BuildGem()
    {
        var gem = new SceneObject(FlyingGemPath).Sized(0, 0);
        // Rocking turns the icon alone, not the root whose node GemFlyToBoard gets. The period is
        // drawn per gem, so that several rock out of step.
        gem.AddIcon(Sprites.Gem, 104).With(new IdleMotion { Rock = 18, Period = Chance.Range(0.5f, 0.9f) });
        return gem.With(new GemFlyToBoard
        {
            rectTransform = gem.Require<RectNode>(),
            spreadRange = 460,
            spreadTime = 0.35f,
            jumpPower = 130,
            flyTime = 0.45f,
        });
    }
}
