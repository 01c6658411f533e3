/*
 * Builds the photo booth scene from two roots: the booth, with sky, plinth, waving doll and
 * camera, and the screen of the PhotoboothController, which is given that camera.
 */
using CorvaneGames.Ragdoll;
using Mishap.Content.Dolls;
using Mishap.Content.Widgets;
using Mishap.Engine.Physics;
using Mishap.Engine.Rendering;
using Mishap.Game;

namespace Mishap.Content.Samples;

/// <summary>The doll on a plinth before a plain backdrop, with nothing else in the picture.</summary>
static class PhotoboothScreen
{
    const float PlinthRadius = 2, PlinthHeight = 0.5f;

    static readonly Vector3 CameraPosition = new(0, 4.5f, 16), CameraTarget = new(0, 2.4f, 0);

    /// <summary>
    /// The top is at y = 0, so the doll needs no offset to stand on it.
    /// </summary>
    static readonly Mesh Plinth = new(b =>
    {
        b.Cylinder(new(0, -PlinthHeight, 0), Vector3.Zero, PlinthRadius, 0xFFF5DE);
        b.Torus(new(0, -PlinthHeight, 0), PlinthRadius, 0.14f, Paint.Shiny(0xFFC133));
    });

    public static void Register(ResourceRegistry registry) => registry.AddScene(PhotoboothController.PHOTOBOOTH_SCENE_NAME, Build);

    static IEnumerable<SceneObject> Build()
    {
        // Horizon and bottom share one colour, which leaves the backdrop plain below the horizon.
        var booth = new SceneObject("Booth").With(new Sky { Top = Color.Rgb(0x2F9BF5), Horizon = Theme.Sky, Bottom = Theme.Sky });
        booth.AddChild("Plinth")
            .With(new MeshRenderer(Plinth) { CastsShadow = false })
            .With(new BoxCollider { Center = new(0, -PlinthHeight / 2, 0), Size = new(2 * PlinthRadius, PlinthHeight, 2 * PlinthRadius) });
        booth.AddChild(Doll.In(LayerAnimator.Waving).NotDraggable().Root);

        var camera = booth.AddChild(new SceneObject("Camera") { Tag = Camera.MainTag, LocalPosition = CameraPosition });
        // Turned after its position is set, since the direction to the target depends on where the
        // camera stands.
        camera.LookAt(CameraTarget);
        var controller = new PhotoboothController { Camera = camera.Add(new Camera { FieldOfView = 35 }) };
        // Called for its effect on the controller, whose SceneObject is returned below.
        ScreenRoot.Full(controller);
        return [controller.SceneObject, booth];
    }
}
