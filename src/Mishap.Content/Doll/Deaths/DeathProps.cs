/*
 * Builds the solid props of a death and hangs them on the doll in advance, all switched off, so
 * that a death has only to enable them. DeathShow makes one set for each doll: it enables the ice,
 * the ashes and the X-ray bones itself, and gives the lightning's animator to the
 * RagdollController and the ice's object to the AnimatorManager. Meshes, sprites and the glass are
 * static and shared between dolls.
 */
using CorvaneGames.Ragdoll;
using Mishap.Content.Props;
using Mishap.Engine.Animation;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Dolls;

/// <summary>What appears around a dying doll, besides particles.</summary>
static class DeathProps
{
    const float FlickerTime = 0.64f, FlickersPerSecond = 14;
    static readonly Sprite LongBone = new("fx-bone"), Ribs = new("fx-ribs");
    static readonly Material Glass = new() { Tint = Color.White.WithAlpha(0.55f) };

    // It holds the doll at the scale that it grows to.
    static readonly Mesh IceBlock = new(b =>
    {
        // Dividing by the full scale cancels the growth, so the sizes below are those seen once
        // the block is fully grown. The scaling lasts to the end of the lambda and covers every
        // shape in it.
        var full = AnimatorManager.FullIceScale;
        using var grown = b.Scaled(1 / full.X, 1 / full.Y, 1 / full.Z);
        var ice = new Paint(0x6FD8FF, Gloss: 1, Lit: 0.35f);
        b.Box(new(0, 0.45f, 0), new(2.9f, 5.7f, 2.3f), ice, bevel: 0.22f);
        b.Mirrored(() =>
        {
            b.Cone(new(1.3f, -2.3f, 0.7f), new(2.2f, -0.6f, 0.9f), 0.55f, ice, sides: 5);
            b.Cone(new(1.5f, -2.3f, 1), new(2.4f, -1.7f, 1.5f), 0.35f, ice, sides: 5);
        });
        b.Box(new(0, 3.3f, 0), new(3, 0.3f, 2.4f), Paint.Unlit(0xFFFFFF), bevel: 0.15f);
        // The front face lies at z = 1.15, half of 2.3, so these glints at 1.17 stand out from it.
        b.Capsule(new(-1.15f, 2.1f, 1.17f), new(-0.5f, 2.9f, 1.17f), 0.08f, Paint.Unlit(0xFFFFFF));
        b.Capsule(new(0.2f, -1.9f, 1.17f), new(1.15f, -0.7f, 1.17f), 0.1f, Paint.Unlit(0xFFFFFF));
        b.Capsule(new(0.75f, -1.8f, 1.17f), new(1.15f, -1.3f, 1.17f), 0.06f, Paint.Unlit(0xFFFFFF));
    });

    static readonly Mesh Ashes = new(b =>
    {
        // Points are radius and height. The base is at height 0, which lets DeathShow set the
        // pile's origin on the floor.
        b.Lathe(Paint.Matt(0x9C98A4), [new(0, 0), new(1.7f, 0), new(1.2f, 0.2f), new(0.6f, 0.7f), new(0.25f, 0.98f), new(0, 1.02f)]);
        // The remainder spreads the embers over three rings, at heights 0.53, 0.33 and 0.13 and
        // radii 0.8, 1.05 and 1.3, which follow the slope of the pile.
        b.Around(7, i => b.Sphere(new(0, 0.53f - 0.2f * (i % 3), 0.8f + 0.25f * (i % 3)), 0.09f, Paint.Unlit(0xFF8A1F)));
    });

    public static MeshRenderer Ice(SceneObject parent) =>
        Unseen(parent, nameof(Ice), new(IceBlock) { Material = Glass, CastsShadow = false });

    public static MeshRenderer AshPile(SceneObject parent) => Unseen(parent, nameof(AshPile), new(Ashes));

    /// <summary>A ring of bolts that flickers for a moment once its animator is switched on.</summary>
    public static Animator Lightning(SceneObject parent)
    {
        var bolts = new SpriteRenderer[8];
        for (int i = 0; i < bolts.Length; i++)
        {
            // Half a step of offset puts the first bolt at 22.5 degrees and the rest 45 apart. One
            // turn serves both place and rotation, so each bolt points outwards.
            var turn = Geometry.Euler(0, 0, 360f * (i + 0.5f) / bolts.Length);
            var place = new SceneObject("Bolt") { LocalPosition = Vector3.Transform(new(0, 2.5f, 0.6f), turn), LocalRotation = turn };
            bolts[i] = parent.AddChild(place)
                .Add(new SpriteRenderer(Effects.Bolt) { Size = new(1.3f), FacesCamera = false, Enabled = false });
        }

        var flicker = new AnimationClip("Flicker", FlickerTime, time =>
        {
            // Even and odd bolts take turns: at 0.1 seconds the step is 1 and the odd ones show.
            // At the clip's end the time test turns them all off, or half would stay lit.
            for (int i = 0; i < bolts.Length; i++) bolts[i].Enabled = time < FlickerTime && (i + (int)(time * FlickersPerSecond)) % 2 == 0;
        });
        // In real time, since at the doll's slow motion of 0.2 the flicker would drag on for 3.2
        // seconds.
        return parent.Add(new Animator([], flicker) { UsesRealTime = true, Enabled = false });
    }

    /// <summary>The bones that show through a doll under current.</summary>
    public static SpriteRenderer[] XRay(IReadOnlyList<SceneObject> parts) =>
    [
        .. from shape in DollSkeleton.Bones
           where shape.Bone != Bone.Head && shape.Length > 0.6f
           let isChest = shape.Bone == Bone.Chest
           let place = new SceneObject("X-ray")
           {
               // A part's origin is its pivot, hence the offset to its middle. The long bone is
               // drawn level, so it is turned upright except in parts that lie exactly level.
               LocalPosition = shape.Centre - shape.Pivot,
               LocalRotation = Geometry.Euler(0, 0, isChest || shape.Direction.Y == 0 ? 0 : 90),
           }
           select parts[(int)shape.Bone].AddChild(place).Add(new SpriteRenderer(isChest ? Ribs : LongBone)
           {
               Size = new(shape.Length * 0.92f), FacesCamera = false, OnTop = true, Enabled = false,
           }),
    ];

    /// <summary>
    /// Hidden twice over: whoever shows the prop must both enable its renderer and scale it up from
    /// zero.
    /// </summary>
    static MeshRenderer Unseen(SceneObject parent, string name, MeshRenderer renderer)
    {
        renderer.Enabled = false;
        return parent.AddChild(new SceneObject(name) { LocalScale = Vector3.Zero }).Add(renderer);
    }
}
