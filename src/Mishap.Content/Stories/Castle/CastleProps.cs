using Mishap.Content.Props;
using Mishap.Content.Stages;
using Mishap.Content.Widgets;
using Mishap.Engine.Particles;
using Mishap.Engine.Physics;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Stories;

/// <summary>What the castle holds: each prop's shapes and effects here, and its model in the other half of the class.</summary>
static partial class CastleProps
{
    public const float WellHeight = 1.7f, TowerHeight = 4.4f;

    /// <summary>From the sword's grip down to the middle of the stone.</summary>
    const float StoneDepth = 3.1f;

    /// <summary>The floor of the catapult's bucket, from the pivot of its arm.</summary>
    public static Vector3 Bucket => new(-2.2f, 2.4f, 0);

    /// <summary>Its origin is at the tips of its spikes.</summary>
    public static Prop Portcullis() => new(nameof(Portcullis), PortcullisModel);

    public static Collider PortcullisSpikes() => new BoxCollider { Size = new(2.8f, 0.8f, 2.4f), Center = new(0, 0.4f, 0) };

    public static Prop Pin() => new Prop(nameof(Pin), PinModel).Ball(0.6f).Upright();

    /// <summary>It looks to the right, from its origin in the neck.</summary>
    public static Prop DragonHead()
    {
        var head = new Prop("Dragon", mesh: null).Rod(new(0.2f, 0.1f, 0), new(1.4f, -0.1f, 0), 0.7f);
        var face = head.AddPiece("Face", DragonHeadModel);
        face.Add(new IdleMotion { Swell = 0.02f, Period = 2 });
        face.AddChild(new SceneObject("Open eye") { Active = false }).Add(new MeshRenderer(DragonEyeModel));
        return head;
    }

    /// <summary>A reaction that opens the dragon's eye.</summary>
    public static Action Wake(Prop head) => Cues.Show(head.Model.Find("Open eye")!);

    /// <summary>What the dragon has to say, hidden until it is shown.</summary>
    public static SceneObject Caption(Mesh words, Vector3 at)
    {
        var caption = new SceneObject(nameof(Caption)) { LocalPosition = at, Active = false };
        caption.Add(new MeshRenderer(words) { CastsShadow = false });
        caption.Add(new IdleMotion { Rock = 5, Drift = new(0, 0.15f) });
        return caption;
    }

    /// <summary>A jet along y, about 6 long. Only its first layer burns; the second carries on past whatever is hit.</summary>
    public static ParticleEffect FieryBreath()
    {
        return Effects.Group(nameof(FieryBreath), Jet(StageLayers.Dolls), Jet(default));

        static ParticleEffect Jet(LayerMask burns) => new()
        {
            Sprite = Effects.Puff, Duration = 0.9f, Rate = 50, Shape = EmitterShape.Cone(20, 0.15f), Speed = (9, 14), Drag = 1.2f,
            Lifetime = (0.5f, 0.65f), Size = (1.1f, 1.9f), Angle = (0, 360), SizeOverLife = [0.25f, 0.7f, 1, 1, 0.4f],
            AlphaOverLife = Effects.Opaque, CollidesWith = burns,
            ColorOverLife = [Color.Rgb(0xFFF8C8), Color.Rgb(0xFFE14D), Color.Rgb(0xFF8A1F), Color.Rgb(0xE8442B)],
        };
    }

    public static Prop Feather()
    {
        var feather = new Prop(nameof(Feather), mesh: null).Rod(new(-0.5f, -0.2f, 0), new(0.5f, 0.2f, 0), 0.3f);
        feather.AddPiece("Plume", FeatherModel).Add(new IdleMotion { Rock = 14, Drift = new(0.2f, 0.06f), Period = 1.8f });
        return feather;
    }

    /// <summary>Its origin is the sword's grip.</summary>
    /// <param name="looks">Its model, around the middle of the stone.</param>
    public static Prop SwordAndStone(out SceneObject looks)
    {
        var sword = new Prop("Sword", mesh: null).Rod(new(0, -2, 0), new(0, 0.4f, 0), 0.5f);
        looks = sword.AddPiece("Stone", SwordAndStoneModel, at: new(0, -StoneDepth, 0));
        return sword;
    }

    public static Collider Boulder() => new BoxCollider { Size = new(2.8f, 2.2f, 2.4f), Center = new(0, -StoneDepth, 0) };

    public static Prop Well() => new Prop(nameof(Well), WellModel).Drum(1.4f, WellHeight, new(0, WellHeight / 2, 0));

    public static Prop Frog()
    {
        var frog = new Prop(nameof(Frog), mesh: null).Box(new(1.5f, 1.3f, 1.2f));
        frog.AddPiece("Skin", FrogPrinceModel).Add(new IdleMotion { Swell = 0.04f, Period = 0.9f });
        return frog;
    }

    public static ParticleEffect Hearts() => Effects.Group(nameof(Hearts), new ParticleEffect
    {
        Mesh = HeartModel, Burst = 5, Rate = 10, Duration = 0.6f, Shape = EmitterShape.Fan(60, 0.5f), Speed = (2, 4.5f), Drag = 1,
        Lifetime = (0.8f, 1.1f), Size = (0.5f, 0.9f), SizeOverLife = Effects.Pop,
    });

    /// <summary>A puff of pink smoke that hides a whole doll.</summary>
    public static ParticleEffect Enchantment() => Effects.Group(nameof(Enchantment),
        new()
        {
            Sprite = Effects.Puff, Burst = 24, Shape = EmitterShape.Box(new(1.8f, 4.4f, 2)), Speed = (0.3f, 1.5f), Lifetime = (0.6f, 0.9f),
            Size = (1.6f, 2.4f), Angle = (-40, 40), Colors = [Color.Rgb(0xFFB8EA), Color.Rgb(0xD9B8FF), Color.White],
            SizeOverLife = Effects.Pop, AlphaOverLife = Effects.Opaque,
        },
        Effects.Stars());

    public static Prop PowderTower() => new Prop("Tower", PowderTowerModel).Drum(1.1f, TowerHeight, new(0, TowerHeight / 2, 0));

    public static Prop Kegs() => new Prop(nameof(Kegs), KegsModel).Box(new(2.4f, 3, 3), new(0, 1.5f, 0));

    public static Prop Axe() => new Prop(nameof(Axe), AxeModel).Box(new(2, 1.2f, 0.6f), new(0.45f, -0.05f, 0));
}
