using CorvaneGames.Ragdoll;
using Mishap.Content.Dolls;
using Mishap.Engine.Physics;
using Mishap.Engine.Rendering;

namespace Mishap.Playtest.Shots;

/// <summary>The doll's poses and costumes, side by side on shelves.</summary>
sealed class DollAlbum() : Album("doll")
{
    const int Columns = 3, Rows = 4;
    const float CellWidth = 5, CellHeight = 6.6f;
    static readonly Vector3 ShelfSize = new(CellWidth, 0.2f, 3), BelowRoot = new(0, -ShelfSize.Y / 2, 0);
    static readonly Mesh Shelf = new(b => b.Box(BelowRoot, ShelfSize, 0x7ED957));

    public override IEnumerable<Shot> Shots =>
    [
        .. Enum.GetValues<LayerAnimator>().Chunk(Columns * Rows)
            .Select((poses, page) => Shot.Of($"doll-poses-{page + 1}", () => Shelve(poses.Select(Doll.In)))),
        Shot.Of("doll-costumes", () => Shelve(Costume.All.Select(costume => Doll.In(LayerAnimator.Waving).Wearing(costume)))),
    ];

    static Player Shelve(IEnumerable<Doll> dolls) =>
        Player.Launch(new Setup { FirstScene = "Shelves", Content = content => content.AddScene("Shelves", () => Shelves(dolls)) }).Wait(1.7f);

    static SceneObject Shelves(IEnumerable<Doll> dolls)
    {
        var scene = new SceneObject("Shelves");
        scene.Add(new Sky { Top = Color.Rgb(0x2F9BF5), Horizon = Color.Rgb(0x9FE0FF), Bottom = Color.Rgb(0x9FE0FF) });
        var camera = scene.AddChild(new SceneObject("Camera") { Tag = Camera.MainTag, LocalPosition = new(0, 19, 29) });
        camera.Add(new Camera { FieldOfView = 53 }).SceneObject.LookAt(new(0, Rows * CellHeight / 2, 0));
        foreach (var (i, doll) in dolls.Index())
        {
            var shelf = scene.AddChild("Shelf");
            shelf.LocalPosition = new((i % Columns - 1) * CellWidth, (Rows - 1 - i / Columns) * CellHeight, 0);
            shelf.Add(new MeshRenderer(Shelf) { CastsShadow = false });
            shelf.Add(new BoxCollider { Center = BelowRoot, Size = ShelfSize });
            shelf.AddChild(doll.Root);
        }

        return scene;
    }
}
