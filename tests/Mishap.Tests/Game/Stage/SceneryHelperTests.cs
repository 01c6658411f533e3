/*
 * Runs stage scenery components (level controller, mover, billboard and transform copier) inside a
 * small test engine and checks what they leave on scene objects. A test builds its objects by
 * hand, lets the shared `_app` pass some frames or seconds, then reads colours, transforms or
 * messages back. Objects have to exist before the app is stepped, since the components do their
 * work during those frames. The copier is the exception: it is called directly and needs no frame.
 */
using CorvaneGames.Ragdoll;
using CorvaneGames.Utils.HalvSignal;
using Mishap.Engine.Rendering;
using Mishap.Engine.UI;
using static CorvaneGames.Ragdoll.AutoMovement;

namespace Mishap.Tests;

public sealed class SceneryHelperTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no two cases share this app
    /// or its messages.
    /// </summary>
    readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The two reds sit on either side of the limit for black: 0.001 still counts as black, 0.002
    /// does not. The alpha of 0.5 does not rescue the darker one.
    /// </summary>
    [Theory]
    [InlineData(0.001f, false)]
    [InlineData(0.002f, true)]
    public void A_stage_takes_its_colours_unless_they_are_black_and_its_ground_material_regardless(float red, bool painted)
    {
        var (color, marble) = (new Color(red, 0, 0, 0.5f), new Material { Tint = Color.Rgb(0x8899AA) });
        var root = new SceneObject("Stage");
        var camera = root.Add(new Camera { BackgroundColor = Color.White });
        // The ground carries a colour changer like the rock does, so it is also in the list of
        // changers, yet it must end up with the material's tint.
        var (ground, rock) = (Paintable<ColorChangerMesh, MeshRenderer>(new()), Paintable<ColorChangerMesh, MeshRenderer>(new()));
        var (sprite, image) = (Paintable<ColorChangerSprite, SpriteRenderer>(new()), Paintable<ColorChangerSprite, Image>(new()));
        root.Add(new LevelController
        {
            Camera = camera, _backgroundColor = color, _groundColor = color, _groundRenderer = ground, _groundMaterial = marble,
            _groundColorChangers = [.. root.GetAllInChildren<ColorChangerBase>()],
        });
        root.Wake();
        _app.Step();

        // Distinct folds four equal colours into one, so a single expected entry proves that
        // camera, mesh, sprite and image agree.
        Assert.Equal([painted ? color : Color.White], new[] { camera.BackgroundColor, rock.Color, sprite.Color, image.Color }.Distinct());
        Assert.Equal(marble.Tint, ground.Color);

        TLook Paintable<TChanger, TLook>(TLook look) where TChanger : ColorChangerBase, new() where TLook : Component =>
            root.AddChild("Part").Add<TChanger>().SceneObject.Add(look);
    }

    [Fact]
    public void A_stage_reacts_to_the_win_for_as_long_as_it_lives()
    {
        var win = new HalvSignalAsset();
        int reactions = 0;
        var stage = SceneObject.Spawn("Stage");
        stage.Add(new LevelController { _winSignal = win, _onWin = () => reactions++ });
        _app.Step();
        win.EmitSignal();
        // The frame after Destroy lets the removal take effect before the signal is sent again; a
        // subscription left behind would raise the count to 2.
        stage.Destroy();
        _app.Step();
        win.EmitSignal();

        Assert.Equal(1, reactions);
    }

    // The mover starts at (1, 0, 0) under a parent that is rolled by a quarter turn, and runs for a second.
    [Theory]
    [InlineData(MovementType.Continuous, MovementTransform.Position, true, 0.5f, 5, 0)]
    [InlineData(MovementType.Continuous, MovementTransform.Position, false, 0.5f, 1, -4)]
    [InlineData(MovementType.BackForth, MovementTransform.Position, true, 2 / MathF.PI, 3, 0)]
    [InlineData(MovementType.BackForth, MovementTransform.Position, true, 0, 1, 0)]
    [InlineData(MovementType.Continuous, MovementTransform.Rotation, false, 0.1f, 20, 0)]
    [InlineData(MovementType.BackForth, MovementTransform.Rotation, true, 2 / (3 * MathF.PI), 358, 0)]
    [InlineData(MovementType.Continuous, MovementTransform.Scale, false, 1, 3, 1)]
    [InlineData(MovementType.BackForth, MovementTransform.Scale, false, 6 / MathF.PI, 2, 1)]
    public void A_mover_runs_on_game_time(MovementType type, MovementTransform what, bool local, float interval, float x, float y)
    {
        // Continuous movement adds value × time / interval: 2 × 1 / 0.5 = 4, so x goes from 1 to
        // 5. In world space the same 4 along x becomes -4 along y under the rolled parent.
        // BackForth adds value × sin(time / interval): an interval of 2/π gives sin(π/2) = 1 and x
        // = 3, while 2/(3π) gives -1 and -2 degrees, read as 358. An interval of zero leaves the
        // mover where it is.
        var mover = new SceneObject("Parent") { LocalEuler = new(0, 0, 90) }.Wake().AddChild("Mover");
        mover.LocalPosition = Vector3.UnitX;
        mover.Add(new AutoMovement
        {
            _movementData = new()
            {
                MovementType = type, MovementTransformType = what, IsLocal = local,
                MovementValue = new(2, 0, 0), TimePerInterval = interval,
            },
        });
        _app.Run(1);
        // With game time stopped, a second run must add nothing, or the expected values would be
        // overshot.
        Time.Scale = 0;
        _app.Run(1);

        var seen = what switch
        {
            MovementTransform.Position => mover.LocalPosition,
            MovementTransform.Rotation => mover.LocalEuler with { Y = 0 },
            _ => mover.LocalScale,
        };
        Assert.Equal(0, Vector2.Distance(new(x, y), seen.AsVector2()), 0.01f);
    }

    [Theory]
    [InlineData(10, false, 0.601f)]
    [InlineData(20, false, 1.203f)]
    [InlineData(20, true, 0.601f)]
    public void A_billboard_faces_the_camera_and_keeps_its_size_on_the_screen(float distance, bool ignoreParent, float scale)
    {
        // The scale grows with distance, 0.601 at 10 and 1.203 at 20, which keeps the height on
        // the screen. Ignoring the parent divides out its scale of 2, so 1.203 becomes 0.601.
        var sign = new SceneObject("Parent") { LocalScale = new(2), Position = new(distance, 0, 0) }.Wake().AddChild("Sign");
        sign.Add(new FaceCamera { DesiredScreenHeight = 100, _ignoreParentScale = ignoreParent });
        new SceneObject("Camera") { Tag = Camera.MainTag }.Wake().Add<Camera>();
        _app.Step(2);

        Assert.Equal(scale, sign.LocalScale.Y, 0.001f);
        // The camera is at the origin and the sign lies along +X, so the sign's forward axis
        // points away from the camera.
        Assert.Equal(1, sign.Forward.X, 0.001f);
    }

    [Fact]
    public void A_paste_goes_as_far_as_the_clipboard_but_a_direct_copy_wants_equal_hierarchies()
    {
        SceneObject source = Chain(3, step: 1), target = Chain(5, step: 0), twin = Chain(3, step: 0);
        var copier = target.Add(new CopyTransform { CopyFrom = source });

        // Three links against five: the direct copy refuses with a message and must not touch even
        // the links that do match.
        copier.CopyAndPaste();
        Assert.Contains("Objects does not have the same childrens Length", _app.Messages);
        Assert.Equal([0, 0, 0, 0, 0], Heights(target));

        // Going through the clipboard, the first three links take the heights 1, 2 and 3, and the
        // two beyond it keep their zeros.
        copier.Copy();
        copier.Paste();
        Assert.Equal([1, 2, 3, 0, 0], Heights(target));

        copier.CopyAndPaste(target: twin);
        Assert.Equal([1, 2, 3], Heights(twin));

        // Descendants yields the root as well, hence five heights for a chain of five.
        static IEnumerable<float> Heights(SceneObject root) => root.Descendants().Select(node => node.LocalPosition.Y);

        static SceneObject Chain(int length, float step)
        {
            var links = Enumerable.Range(1, length).Select(i => new SceneObject("Link") { LocalPosition = new(0, i * step, 0) }).ToArray();
            for (int i = 1; i < length; i++) links[i - 1].AddChild(links[i]);
            return links[0];
        }
    }
}
