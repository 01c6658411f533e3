using CorvaneGames.Ragdoll;
using Mishap.Content;
using Mishap.Content.Dolls;
using Mishap.Content.Stages;
using Mishap.Content.Stories;
using Mishap.Engine.Rendering;

namespace Mishap.Playtest;

/// <summary>A bare stage for trying the doll out: it stands on the left, and a deadly ball may hang on the right.</summary>
public sealed class DollTrial : IDisposable
{
    public static readonly Vector3 Hazard = new(3, 3, 0);
    const float HazardRadius = 0.6f;
    static readonly Mesh Ball = new(b => b.Sphere(Vector3.Zero, HazardRadius, 0xF5434B));

    public DollTrial(Func<Doll> cast, DestroyStatement death = DestroyStatement.None)
    {
        var setup = new Setup { Content = content => content.AddTemplate(Catalogue.StagePath("1", 1), Build) };
        Player = Player.AtStage("1-1", setup).Wait(0.5f);

        SceneObject Build() => StageBuilder.Build("Trial", BackyardScenery.Create(), Costume.Backyard, stage =>
        {
            Doll = stage.Add(cast(), at: new(-1.5f, 0, 0));
            if (death != DestroyStatement.None) stage.Add(new Prop("Hazard", Ball).Ball(HazardRadius).Lethal(death), Hazard);
        });
    }

    public Player Player { get; }
    public Doll Doll { get; private set; } = null!;

    /// <summary>The middle of that part, in the world.</summary>
    public Vector3 Where(Bone bone) => Doll.Part(bone).ToWorld(DollSkeleton.Of(bone).Centre - DollSkeleton.Of(bone).Pivot);

    public Player Grab(Bone bone) => Player.Touch(OnScreen(Where(bone)));

    public Player DragTo(Vector3 point, float seconds) => Player.MoveTo(OnScreen(point), seconds);

    /// <summary>Brings the right hand to the hazard, and returns as the death begins, with the finger still down.</summary>
    public Player Provoke()
    {
        bool isDying = false;
        Doll.Controller.AnimManager!.Dying += _ => isDying = true;
        Grab(Bone.RightHand);
        DragTo(Hazard, 0);
        return Player.WaitUntil("the death", () => isDying, seconds: 3);
    }

    public void Dispose() => Player.Dispose();

    static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).AsVector2();
}
