/*
 * Supplies a workload whose cost grows with the number of dolls while the floor and the props stay
 * the same. The game launches into an empty scene, Load then enters the yard and plays one frame,
 * and each later frame is a plain step. The motion comes from the Swing on each doll, which pulls
 * its right hand after a moving goal in every physics step.
 */
using CorvaneGames.Ragdoll;
using Mishap.Content.Dolls;
using Mishap.Engine.Physics;

namespace Mishap.Playtest.Bench;

/// <summary>A bare scene of waving dolls and ten loose props, in which each doll is swung about by its hand.</summary>
public static class BenchYard
{
    const string EmptyScene = "BenchEmpty";
    const string YardScene = "BenchYard";
    const int Props = 10;
    const int DollsInARow = 4;
    const float DollSpacing = 15;

    public static Workload With(int dolls) => new(
        Launch: () => Player.Launch(new Setup
        {
            FirstScene = EmptyScene,
            Content = content =>
            {
                content.AddScene(EmptyScene, () => new SceneObject(EmptyScene));
                content.AddScene(YardScene, () => Build(dolls));
            },
        }),
        Load: player =>
        {
            Scenes.Load(YardScene);
            player.Step();
        },
        PlayFrame: (player, _) => player.Step());

    static SceneObject Build(int dolls)
    {
        var yard = new SceneObject(YardScene);
        // The box is 2 high with its centre at -1, so its top lies at height 0, where the dolls'
        // roots are placed.
        yard.Add(new BoxCollider { Center = -Vector3.UnitY, Size = new(200, 2, 200) });
        // Integer division gives the row: doll 5 is second in the second row, at (15, 0, -15).
        for (int i = 0; i < dolls; i++) AddDoll(yard, new Vector3(i % DollsInARow, 0, -(i / DollsInARow)) * DollSpacing);
        for (int i = 0; i < Props; i++) AddProp(yard, i);
        return yard;
    }

    static void AddDoll(SceneObject yard, Vector3 at)
    {
        var root = yard.AddChild(new SceneObject("Doll") { LocalPosition = at });
        var bones = DollSkeleton.Build(root);
        root.Add(DollPoses.CreateAnimator(bones, LayerAnimator.Waving));
        root.Add(new Swing(new DollRig(root, bones)));
    }

    static void AddProp(SceneObject yard, int index)
    {
        // Two layers of five, centred on x = 0: prop 7 has column 2 and layer 1, so it starts at
        // (0, 2.5, 1.2).
        var prop = yard.AddChild(new SceneObject("Prop") { LocalPosition = new(index % 5 * 1.8f - 3.6f, 1 + index / 5 * 1.5f, 1.2f) });
        prop.Add(new RigidBody { Mass = 2, AngularDrag = 1 });
        Collider[] colliders = (index % 5) switch
        {
            0 => [new BoxCollider()],
            1 => [new SphereCollider()],
            2 => [new CapsuleCollider { Radius = 0.3f, Height = 1.2f }],
            3 => [new CylinderCollider { Radius = 0.4f }],
            _ => [new BoxCollider { Center = new(0, 0.5f, 0), Size = new(1, 0.4f, 0.4f) }, new CylinderCollider { Radius = 0.12f }],
        };
        foreach (var collider in colliders) prop.Add(collider);
    }

    sealed class Swing(DollRig doll) : Component
    {
        const float Pull = 130;

        readonly RigidBody _hand = doll[Bone.RightHand].Body;
        float _time;

        protected override void OnFirstFrame() => (doll.Puppet.Config, _hand.Mass, _hand.Drag) = (DollRig.Carried, 10, 12);

        protected override void OnPhysicsStep()
        {
            // Time is summed from physics steps, not read from a clock, so the goal moves alike in
            // every launch and the benchmark can compare frames of the same number.
            _time += Time.PhysicsStep;
            var goal = SceneObject.Position + new Vector3(3 * MathF.Sin(3 * _time), 4 + 3 * MathF.Cos(5.5f * _time), 0);
            _hand.AddForce((goal - _hand.Position) * Pull, ForceMode.Acceleration);
        }
    }
}
