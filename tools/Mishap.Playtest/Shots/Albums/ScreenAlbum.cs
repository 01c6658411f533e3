namespace Mishap.Playtest.Shots;

sealed class ScreenAlbum() : Album("screens")
{
    public override IEnumerable<Shot> Shots =>
    [
        Shot.Of("main", () => Player.Launch().WaitForScreen("Main")),
        Shot.Of("message", () => Player.Launch().Tap("Play").Wait(1)),
        Shot.Strip("message-opening", 0.55f, () => Player.Launch().Tap("Play")),
    ];
}
