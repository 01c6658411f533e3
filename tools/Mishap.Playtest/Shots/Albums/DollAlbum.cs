/*
 * Builds a scene of shelves for still pictures of dolls, and uses DollTrial for strips of a doll
 * in motion. Shelve registers the scene as extra content and makes it the first one, so that the
 * normal launch opens it. Poses are split into pages that fill the grid of shelves exactly. Drag
 * and Death create their trial inside the script and dispose of it when the strips are saved.
 */
using CorvaneGames.Ragdoll;
using Mishap.Content.Dolls;
using Mishap.Engine.Physics;
using Mishap.Engine.Rendering;

namespace Mishap.Playtest.Shots;

/// <summary>The doll's poses and costumes, side by side on shelves, and strips of its drags and deaths.</summary>
sealed class DollAlbum() : Album("doll")
{
    const int Columns = 3, Rows = 4;
    const float CellWidth = 5, CellHeight = 6.6f;
    /// <summary>
    /// Half the thickness down, at y = -0.1, so that the collider's top face lies at the shelf's
    /// origin, where the doll's root is attached. Static fields initialise in textual order, so
    /// ShelfSize has to come before BelowRoot, and both before Shelf.
    /// </summary>
    static readonly Vector3 ShelfSize = new(CellWidth, 0.2f, 3), BelowRoot = new(0, -ShelfSize.Y / 2, 0);
    static readonly Mesh Shelf = new(b => b.Box(BelowRoot, ShelfSize, 0x7ED957));

    public override IEnumerable<Shot> Shots =>
    [
        .. Enum.GetValues<LayerAnimator>().Chunk(Columns * Rows)
            .Select((poses, page) => Shot.Of($"doll-poses-{page + 1}", () => Shelve(poses.Select(Doll.In)))),
        Shot.Of("doll-costumes", () => Shelve(Costume.All.Select(costume => Doll.In(LayerAnimator.Waving).Wearing(costume)))),
        Drag("carried", () => Doll.In(LayerAnimator.Waving)),
        Drag("stretched", Stretchy),
        Death(DestroyStatement.TouchDestroy, seconds: 2.2f),
        Death(DestroyStatement.CollisionDestroy, seconds: 2.2f),
        Death(DestroyStatement.ElectricDestroy, seconds: 5.3f),
        Death(DestroyStatement.Explosion, seconds: 2.2f),
        Death(DestroyStatement.BurnDestroy, seconds: 11.5f),
        Death(DestroyStatement.Frozen, seconds: 6.5f),
    ];

    static Doll Stretchy() => Doll.In(LayerAnimator.Waving).Stretchy(Bone.RightHand);

    /// <summary>
    /// Takes two strips of one trial, the second going on from where the first ended. Six frames
    /// over 1 s are 0.2 s apart.
    /// </summary>
    static Shot Drag(string name, Func<Doll> cast) => new($"doll-drag-{name}", photographer =>
    {
        using var trial = new DollTrial(cast);
        trial.Grab(Bone.RightHand);
        photographer.TakeStrip(trial.DragTo(new(4, 8.5f, 0), seconds: 0), seconds: 1, "held", frames: 6);
        photographer.TakeStrip(trial.Player.Lift(), seconds: 1, "released", frames: 6);
    });

    /// <summary>
    /// The strip has the default twelve frames, so 2.2 s puts 0.2 s between them, and 11.5 s a
    /// little over 1 s.
    /// </summary>
    static Shot Death(DestroyStatement death, float seconds) => new($"doll-death-{death}", photographer =>
    {
        using var trial = new DollTrial(Stretchy, death);
        photographer.TakeStrip(trial.Provoke().Lift().Step(4), seconds);
    });

    /// <summary>
    /// The dolls come as a lazy sequence, which is walked only when Shelves builds the scene.
    /// </summary>
    static Player Shelve(IEnumerable<Doll> dolls) =>
        Player.Launch(new Setup { FirstScene = "Shelves", Content = content => content.AddScene("Shelves", () => Shelves(dolls)) })
            .Wait(1.7f);

    static SceneObject Shelves(IEnumerable<Doll> dolls)
    {
        var scene = new SceneObject("Shelves");
        scene.Add(new Sky { Top = Color.Rgb(0x2F9BF5), Horizon = Color.Rgb(0x9FE0FF), Bottom = Color.Rgb(0x9FE0FF) });
        var camera = scene.AddChild(new SceneObject("Camera") { Tag = Camera.MainTag, LocalPosition = new(0, 19, 29) });
        camera.Add(new Camera { FieldOfView = 53 }).SceneObject.LookAt(new(0, Rows * CellHeight / 2, 0));
        foreach (var (i, doll) in dolls.Index())
        {
            var shelf = scene.AddChild("Shelf");
            // Fills rows from the left and from the top: doll 0 stands at (-5, 19.8), doll 4 at
            // (0, 13.2) and doll 11 at (5, 0). A thirteenth would go to y = -6.6, under the bottom
            // row.
            shelf.LocalPosition = new((i % Columns - 1) * CellWidth, (Rows - 1 - i / Columns) * CellHeight, 0);
            shelf.Add(new MeshRenderer(Shelf) { CastsShadow = false });
            shelf.Add(new BoxCollider { Center = BelowRoot, Size = ShelfSize });
            shelf.AddChild(doll.Root);
        }

        return scene;
    }
}
