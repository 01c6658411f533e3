/*
 * Builds the first scene: a screen with the logo and loading bar, and a separate 3D view with
 * lawn, clouds, a waving doll and a camera. The two are joined by the controller, which is given
 * the bar and the view's camera. They are returned as separate roots, together with the service
 * objects, ads, counters and title music that the first scene brings along.
 */
using CorvaneGames.Ragdoll;
using Mishap.Content.Ads;
using Mishap.Content.Dolls;
using Mishap.Content.Props.Scenery;
using Mishap.Content.Sounds;
using Mishap.Content.Stories;
using Mishap.Content.Widgets;
using Mishap.Engine.Rendering;
using Mishap.Game;

namespace Mishap.Content.Screens;

/// <summary>The title, the doll waving from a lawn that is still safe, and the loading bar.</summary>
static class MainScreen
{
    static readonly Vector3 CameraPosition = new(0, 5, 12.5f), CameraTarget = new(0, 2.9f, 0);

    /// <summary>
    /// One mesh for the island and its plants, held in a static field so that building the scene
    /// again uses the same one.
    /// </summary>
    static readonly Mesh Lawn = new(b =>
    {
        // Each placement lasts as long as its using statement and is undone at the end, so every
        // piece is placed from the origin and not from the piece before it.
        using (b.At(Vector3.Zero, scale: 0.56f)) Island.Build(b, new IslandLook());
        using (b.At(-1.9f, 0, -1.4f, yaw: 25, scale: 0.7f)) Garden.Bush(b);
        using (b.At(2, 0, -1.2f, yaw: -25, scale: 0.5f)) Garden.Bush(b);
        using (b.At(-1.7f, 0, 1.6f, yaw: 15, scale: 0.8f)) Garden.Flower(b, 0xFFFFFF);
        using (b.At(1.9f, 0, 1.3f, yaw: -15, scale: 0.8f)) Garden.Flower(b, 0xFF8CC6);
    });

    static readonly Mesh Distance = new(b => Clouds.AroundStage(b));

    public static void Register(ResourceRegistry registry) => registry.AddScene(MainController.MAIN_SCENE_NAME, Build);

    static IEnumerable<SceneObject> Build()
    {
        var main = new MainController();
        var screen = ScreenRoot.Full(main);
        AddLogo(screen).At(Anchor.Top, 0, -290);
        main._loadingBar = screen.AddBar("LoadingBar", 720, 64, Tone.Green).At(Anchor.Bottom, 0, 190);
        screen.AddLabel("Loading", "Loading...", Theme.CaptionSize).At(Anchor.Bottom, 0, 110);

        var view = BuildView();
        // The view has to be built first, as its camera is found by searching its children.
        main.Camera = view.GetInChildren<Camera>();
        var counters = new SceneObject(nameof(CurrencyDisplayAnywhere)).With(new CurrencyDisplayAnywhere());
        var screenTime = new SceneObject(nameof(SceneChangeEventHandler)).With(new SceneChangeEventHandler());
        // The services come as a sequence and are spread into the list; the others are single
        // objects.
        return
        [
            .. ServiceObjects.ForFirstScene(), AdsContent.ForFirstScene(), counters, screenTime,
            main.SceneObject, view, SoundContent.TitleMusic(),
        ];
    }

    static SceneObject AddLogo(SceneObject parent)
    {
        var logo = parent.AddBox("Logo", 1000, 440);
        // The two stars rock with periods of 1.7 and 2.1, so that they do not swing in step.
        logo.AddIcon(Sprites.Star, 120).At(-430, 150).Tilted(18).With(new IdleMotion { Rock = 12, Period = 1.7f });
        logo.AddIcon(Sprites.Star, 96).At(440, -60).Tilted(-14).With(new IdleMotion { Rock = 12, Period = 2.1f });
        logo.AddSparkle(54, Color.White).At(-460, -70);
        logo.AddSparkle(70, Color.White).At(390, 170);
        // With hands back the label, so the assignment at the end of the chain colours the title.
        logo.AddLabel("Title", "Mishap", 250).Sized(1000, 340).At(0, 30).Tilted(3)
            .With(new IdleMotion { Swell = 0.015f }).Color = Theme.Gold;
        logo.AddLabel("Tagline", "What could possibly go wrong?", Theme.BodySize).Sized(900, 80).At(0, -180);
        return logo;
    }

    /// <summary>
    /// Builds the 3D half of the scene under one root, so that the sky, the scenery, the doll and
    /// the camera come and go together.
    /// </summary>
    static SceneObject BuildView()
    {
        var view = new SceneObject("View").With(BackyardScenery.SummerSky());
        view.AddChild("Lawn").Add(new MeshRenderer(Lawn) { CastsShadow = false });
        view.AddChild("Distance").Add(new MeshRenderer(Distance) { CastsShadow = false });
        // The doll is there to be looked at: dragging, as in a stage, is turned off.
        view.AddChild(Doll.In(LayerAnimator.Waving).NotDraggable().Root);

        var camera = view.AddChild("Camera").With(new Camera());
        (camera.Tag, camera.Position) = (Camera.MainTag, CameraPosition);
        // Needs the position set above, since the direction is worked out from it: 2.1 down over
        // 12.5 forward, a tilt of about 10 degrees.
        camera.LookAt(CameraTarget);
        return view;
    }
}
