using CorvaneGames.Ragdoll;
using Mishap.Content.Dolls;
using Mishap.Content.Props;
using Mishap.Content.Props.Scenery;
using Mishap.Engine.Particles;
using Mishap.Engine.Physics;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Stages;

/// <summary>
/// Puts a stage together: scenery and a camera, inside unseen walls that keep everything in view. The ground is at y = 0
/// and the game is played in the plane z = 0.
/// </summary>
public sealed partial class StageBuilder
{
    /// <summary>The room between the walls. Above y = 8.5 the HUD begins.</summary>
    public const float HalfWidth = 5, Height = 10, Front = 1.8f, Back = -4.2f;

    /// <summary>Where the scenery's origin lies: the play is a little nearer than the middle of the island.</summary>
    public static readonly Vector3 SceneryOrigin = new(0, 0, -1.3f);

    const float WallThickness = 4;

    readonly List<Prop> _props = [];
    readonly Costume _costume;

    StageBuilder(string description, Costume costume) => (Root, _costume) = (new SceneObject(description), costume);

    public SceneObject Root { get; }

    /// <param name="description">The one line that the HUD shows.</param>
    /// <param name="costume">What the dolls wear.</param>
    public static SceneObject Build(string description, SceneObject scenery, Costume costume, Action<StageBuilder> furnish)
    {
        var stage = new StageBuilder(description, costume);
        stage.Root.Add(new LevelController { Description = description, Camera = stage.AddCamera(), _winSignal = Guidance.WinSignal });
        stage.Root.AddChild(scenery).LocalPosition = SceneryOrigin;
        stage.AddWalls();
        furnish(stage);
        foreach (var prop in stage._props) prop.Finish();
        return stage.Root;
    }

    /// <summary>Puts the prop's origin at that point.</summary>
    /// <param name="roll">Degrees about z.</param>
    public Prop Add(Prop prop, Vector3 at, float roll = 0)
    {
        _props.Add(prop);
        Root.AddChild(prop.Root);
        prop.SceneObject.SetPose(at, Geometry.Euler(0, 0, roll));
        return prop;
    }

    /// <summary>Stands the doll's feet at that point, in the story's costume unless another is given.</summary>
    public Doll Add(Doll doll, Vector3 at, Costume? costume = null)
    {
        Root.AddChild(doll.Wearing(costume ?? _costume).Root).LocalPosition = at;
        doll.Controller.AnimManager!.Dying += _ => Guidance.Dismiss();
        return doll;
    }

    /// <summary>Rests the prop's shapes on the ground, or on something of that height.</summary>
    public Prop Stand(Prop prop, float x, float on = 0) => Add(prop, new(x, on + prop.Clearance, 0));

    /// <summary>A model that nothing touches.</summary>
    public SceneObject Decorate(Mesh mesh, Vector3 at = default, float yaw = 0)
    {
        var decoration = Mark("Decoration", at);
        decoration.LocalEuler = new(0, yaw, 0);
        decoration.Add(new MeshRenderer(mesh));
        return decoration;
    }

    public ParticleEffect Add(ParticleEffect effect, Vector3 at, float scale = 1) => effect.On(Root, at, scale);

    /// <summary>An empty object, for a hint to point at.</summary>
    public SceneObject Mark(string name, Vector3 at) => Root.AddChild(new SceneObject(name) { LocalPosition = at });

    /// <summary>An unseen block that nothing passes.</summary>
    public void AddWall(Vector3 centre, Vector3 size) => Mark("Wall", centre).Add(new BoxCollider { Size = size });

    /// <summary>
    /// An unseen sheet, as wide as the room, between a near and a far point. Along it the finger leads props that are dragged
    /// <see cref="Prop.InDepth"/>.
    /// </summary>
    public void AddDepthSurface(Vector3 near, Vector3 far)
    {
        var sheet = Mark("Depth surface", (near + far) / 2);
        sheet.LocalRotation = Geometry.FromTo(-Vector3.UnitZ, (far - near).Unit());
        sheet.Layer = Layers.Named(Const.LayerCameraRayCastDetection);
        sheet.Add(new BoxCollider { Size = new(4 * HalfWidth, 0.02f, Vector3.Distance(near, far)), IsQueryOnly = true });
    }

    Camera AddCamera()
    {
        var eye = Mark("Camera", SceneryOrigin + StageView.CameraPosition);
        (eye.Tag, eye.LocalRotation) = (Camera.MainTag, StageView.CameraRotation);
        var camera = eye.Add<Camera>();
        eye.Add<CameraShaker>();
        return camera;
    }

    void AddWalls()
    {
        Vector3 middle = new(0, Height / 2, (Front + Back) / 2), room = new(2 * HalfWidth, Height, Front - Back);
        var outside = room + new Vector3(2 * WallThickness);
        foreach (var axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            var size = outside * (Vector3.One - axis) + axis * WallThickness;
            var offset = axis * (room + new Vector3(WallThickness)) / 2;
            AddWall(middle + offset, size);
            AddWall(middle - offset, size);
        }
    }
}
