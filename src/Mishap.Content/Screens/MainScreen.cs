using Mishap.Content.Sounds;
using Mishap.Content.Widgets;
using Mishap.Game;

namespace Mishap.Content.Screens;

/// <summary>The title screen.</summary>
static class MainScreen
{
    const string Title = "Mishap";

    public static void Register(ResourceRegistry registry) => registry.AddScene(MainController.MAIN_SCENE_NAME, Build);

    static SceneObject Build()
    {
        var main = new MainController();
        var screen = ScreenRoot.Full(main, canvas => canvas.AddSky());
        AddLogo(screen).At(0, 170);
        screen.AddButton("Play", "Play", Tone.Green, main.OnPlay, 580, 180).At(Anchor.Bottom, 0, 440);
        main.SceneObject.AddChild(SoundContent.TitleMusic());
        return main.SceneObject;
    }

    static SceneObject AddLogo(SceneObject parent)
    {
        var logo = parent.AddBox("Logo", 1000, 900);
        logo.AddRays(1150, Color.White.WithAlpha(0.7f)).At(0, 150);
        logo.AddIcon(Sprites.Mascot, 620).At(0, 190).With(new IdleMotion { Rock = 5, Period = 3 });
        logo.AddIcon(Sprites.Star, 130).At(-350, 330).Tilted(18).With(new IdleMotion { Rock = 12, Period = 1.7f });
        logo.AddIcon(Sprites.Star, 96).At(370, 200).Tilted(-14).With(new IdleMotion { Rock = 12, Period = 2.1f });
        logo.AddSparkle(70, Color.White).At(-390, 90);
        logo.AddSparkle(54, Color.White).At(330, 440);
        logo.AddLabel("Title", Title, 250).Sized(1000, 340).At(0, -190).Tilted(3).Color = Theme.Gold;
        logo.AddLabel("Tagline", "What could possibly go wrong?", Theme.BodySize).Sized(900, 80).At(0, -410);
        return logo;
    }
}
