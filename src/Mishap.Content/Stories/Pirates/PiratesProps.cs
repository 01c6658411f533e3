using Mishap.Content.Props;
using Mishap.Content.Stages;
using Mishap.Content.Widgets;
using Mishap.Engine.Physics;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Stories;

/// <summary>What is on board: each prop's shapes here, and its model in the other half of the class.</summary>
static partial class PiratesProps
{
    public const float BowHeight = 3.5f, CapstanHeight = 2.5f;

    /// <summary>From the wheel's hub to the middle of a handle.</summary>
    const float WheelRadius = 1.55f;

    const float JawGape = 38;

    /// <summary>In the cannon's space, in which it points straight up.</summary>
    public static readonly Vector3 FuseTip = new(-1.4f, -0.9f, 0.2f);

    /// <summary>Its origin is the ring by which it is pulled.</summary>
    public static Prop Plank() => new Prop(nameof(Plank), PlankModel).Box(new(5.2f, 0.28f, 1.6f), new(2, 0, 0));

    public static Prop Shark()
    {
        var shark = new Prop(nameof(Shark), SharkBody).Box(new(3.4f, 1.2f, 4), new(0, 0.6f, 0)).Driven();
        shark.Model.LocalScale = new(1.05f, 1.12f, 1.05f);
        foreach (var (mesh, side) in (ReadOnlySpan<(Mesh, int)>)[(SharkSnout, 1), (SharkChin, -1)])
        {
            var jaw = shark.AddPiece("Jaw", mesh, at: new(0, 1.1f, 0));
            jaw.LocalEuler = new(0, 0, side * JawGape);
            jaw.Add(new IdleMotion { Rock = side * 9, Period = 0.8f });
        }

        return shark;
    }

    /// <summary>A reaction that snaps the shark's jaws shut.</summary>
    public static Action Bite(Prop shark) => () =>
    {
        foreach (var jaw in shark.Model.Children)
        {
            jaw.Require<IdleMotion>().Enabled = false;
            jaw.TweenLocalRotation(Quaternion.Identity, 0.08f).Looping(7, yoyo: true);
        }
    };

    /// <summary>Its origin is the brass handle, which follows the finger wherever the wheel is taken.</summary>
    public static Prop Wheel()
    {
        Vector3 hub = new(0, -WheelRadius, 0);
        var wheel = new Prop(nameof(Wheel), mesh: null).Ball(0.25f).Weightless().Hinged(hub).Draggable();
        wheel.AddPiece("Spokes", WheelModel, at: hub);
        wheel.SceneObject.Add(new SphereCollider { Center = hub, Radius = WheelRadius + 0.3f, IsQueryOnly = true });
        return wheel;
    }

    /// <summary>It points to the left of its origin, which is on the mast.</summary>
    public static Prop Boom() => new(nameof(Boom), BoomModel);

    /// <summary>Off until it is enabled. It reaches well below the spar, so that no stooping helps.</summary>
    public static Collider BoomReach() => new BoxCollider { Size = new(4.6f, 2.4f, 0.6f), Center = new(-2.6f, -0.5f, 0), Enabled = false };

    public static Prop Capstan() => new Prop(nameof(Capstan), CapstanModel).Drum(0.95f, CapstanHeight, new(0, CapstanHeight / 2, 0));

    /// <summary>Only the lower half is solid, so that a doll can stand in it.</summary>
    public static Prop EelBarrel()
    {
        var barrel = new Prop("Eels", EelBarrelModel).Box(new(2.2f, 1.2f, 3), new(0, 0.6f, 0));
        foreach (var (x, z, yaw, period) in (ReadOnlySpan<(float, float, float, float)>)[(-0.5f, 0.3f, 0, 1.3f), (0.55f, 0.1f, 180, 1.7f)])
        {
            var eel = barrel.AddPiece("Eel", EelModel, at: new(x, 1.8f - 0.2f * x, z));
            eel.LocalEuler = new(0, yaw, 0);
            eel.Add(new IdleMotion { Rock = 9, Drift = new(0, 0.15f), Period = period });
        }

        return barrel.Showing(Effects.Sparks(lasting: true), at: new(0, 2.8f, 0.5f));
    }

    public static Prop Cracker() => new Prop(nameof(Cracker), CrackerModel).Ball(0.6f);

    public static Prop Parrot()
    {
        var parrot = new Prop(nameof(Parrot), ParrotModel);
        parrot.AddPiece("Wing", WingModel, at: new(-0.1f, 0.2f, 0.5f)).Add(new IdleMotion { Rock = 32, Period = 0.36f });
        parrot.AddPiece("Wing", WingModel, at: new(0.1f, 0.35f, -0.5f)).Add(new IdleMotion { Rock = 26, Period = 0.36f });
        return parrot;
    }

    /// <summary>Its origin is the top of its bail.</summary>
    public static Prop Lantern() => new(nameof(Lantern), LanternModel);

    public static Collider LanternHeat() => new SphereCollider { Radius = 0.7f, Center = new(0, -1, 0) };

    public static Prop GunCarriage() => new Prop("Carriage", CarriageModel).Box(new(2.4f, 1.2f, 2), new(0, 0.6f, 0));

    public static Prop Cannon() => new Prop(nameof(Cannon), CannonModel).Rod(Vector3.Zero, new(0, 1.4f, 0), 0.7f);

    public static Prop Bomb() => new Prop(nameof(Bomb), BombModel).Ball(0.72f);

    public static Prop Torch() => new Prop(nameof(Torch), TorchModel).Ball(0.5f).Showing(Effects.Flame(), new(0, 0.6f, 0), scale: 0.6f);
}
