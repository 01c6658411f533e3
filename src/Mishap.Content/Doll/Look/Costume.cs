/*
 * Holds the fixed outfits, each a choice of paints, a hat and a chest decoration, together with
 * the meshes of a whole doll dressed in it. A costume is made once, as a static field, and shared
 * by the dolls that wear it. The constructor sets up one mesh for each bone, whose builder hands
 * the costume to DollModel.Build, and that reads the garments back from it. DollLook.Dress then
 * puts the meshes on a doll by bone index.
 */
using System.Collections.Immutable;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Dolls;

/// <summary>What the doll wears in a story. Where a garment is left out, the wood shows.</summary>
public sealed class Costume
{
    /// <summary>
    /// Without shirt, sleeves and gloves the chest, arms and hands fall back to wood. The front is
    /// drawn all the same, straight onto the wooden chest.
    /// </summary>
    public static readonly Costume Backyard = new(Hats.Leaf, shorts: 0x3583F2, shoes: 0xF5434B) { Front = Fronts.Target };

    public static readonly Costume Kitchen = new(Hats.Chef, shorts: 0x3D4A66, shoes: 0x3A3340)
    {
        Shirt = 0xFFFFFF, Sleeves = 0xFFFFFF, Gloves = 0xF5434B, Front = Fronts.Chef,
    };

    /// <summary>
    /// Covered lengthens only the shorts here: the arms ask for the sleeves' paint, get null and
    /// stay wood.
    /// </summary>
    public static readonly Costume BuildingSite = new(Hats.HardHat, shorts: 0x2F66C9, shoes: 0x9A5B2B)
    {
        Shirt = 0xFF7A1F, Gloves = 0xFFD52E, Front = Fronts.SafetyVest, Covered = true,
    };

    public static readonly Costume Funfair = new(Hats.Clown, shorts: 0x9B4DF0, shoes: 0xF5434B)
    {
        Shirt = 0xFFD52E, Sleeves = 0x2BCBBA, Gloves = 0xFFFFFF, Front = Fronts.Clown,
    };

    public static readonly Costume SkiResort = new(Hats.Beanie, shorts: 0x28407F, shoes: 0xFFB42A)
    {
        Shirt = 0xF5434B, Sleeves = 0xF5434B, Gloves = 0x2BCBBA, Front = Fronts.Scarf, Covered = true,
    };

    public static readonly Costume Laboratory = new(Hats.Professor, shorts: 0x6B54C9, shoes: 0x3A3340)
    {
        Shirt = 0xF4F8FF, Sleeves = 0xF4F8FF, Gloves = 0x62DC4A, Front = Fronts.LabCoat, Covered = true,
    };

    /// <summary>The professor's, in the opposite colours.</summary>
    public static readonly Costume Antimatter = new(Hats.Professor, shorts: 0x94D636, shoes: 0xF4F8FF)
    {
        Shirt = 0x2A2240, Sleeves = 0x2A2240, Gloves = 0x9D23F5, Front = Fronts.LabCoat, Covered = true,
    };

    /// <summary>
    /// Sleeves without Covered are a cuff on the upper arm. The forearms stay wood, and so do the
    /// hands, for want of gloves.
    /// </summary>
    public static readonly Costume Soccer = new(Hats.Sweatband, shorts: 0xFFFFFF, shoes: 0xFFD52E)
    {
        Shirt = 0xF5434B, Sleeves = 0xFFFFFF, Front = Fronts.Number,
    };

    public static readonly Costume Pirates = new(Hats.Pirate, shorts: 0x5B3A29, shoes: 0x3A3340)
    {
        Shirt = 0xFFF6E6, Sleeves = 0xFFF6E6, Front = Fronts.Stripes,
    };

    public static readonly Costume Castle = new(Hats.Knight, shorts: 0x7C879E, shoes: 0x7C879E)
    {
        Shirt = 0x3568E0, Sleeves = Hats.Steel, Gloves = 0x7C879E, Front = Fronts.Crest, Covered = true,
    };

    /// <summary>For whoever was a frog before.</summary>
    public static readonly Costume Prince = new(Hats.Crown, shorts: 0x9B4DF0, shoes: 0xFFC62E)
    {
        Shirt = 0x62CC3A, Sleeves = 0xFFFFFF, Gloves = 0xFFFFFF, Front = Fronts.Crest,
    };

    public static readonly Costume Space = new(Hats.Astronaut, shorts: 0xEEF3FC, shoes: 0xFF7A1F)
    {
        Shirt = 0xEEF3FC, Sleeves = 0xEEF3FC, Gloves = 0xFF7A1F, Front = Fronts.Controls, Covered = true,
    };

    /// <summary>
    /// Antimatter and Prince are left out and have to be asked for by name. Each read makes a new
    /// list, but of the same costumes.
    /// </summary>
    public static IReadOnlyList<Costume> All =>
        [Backyard, Kitchen, BuildingSite, Funfair, SkiResort, Laboratory, Soccer, Pirates, Castle, Space];

    Costume(Action<MeshBuilder> hat, Paint shorts, Paint shoes)
    {
        (Hat, Shorts, Shoes) = (hat, shorts, shoes);
        // The builders capture the costume, not its paints. An object initializer sets Shirt,
        // Sleeves, Gloves, Front and Covered only after the constructor has returned, so a builder
        // run in here would find them unset.
        Meshes = [.. DollSkeleton.Bones.Select(shape => new Mesh(b => DollModel.Build(b, shape, this)))];
    }

    /// <summary>One for each <see cref="Bone"/>, modelled around its pivot.</summary>
    internal ImmutableArray<Mesh> Meshes { get; }

    /// <summary>
    /// Runs in the head's frame, where the skull has radius 1 and its centre at the origin.
    /// </summary>
    internal Action<MeshBuilder> Hat { get; }
    internal Paint Shorts { get; }
    internal Paint Shoes { get; }
    /// <summary>
    /// Runs around the chest's pivot but outside the chest's flattening, so a front has to reckon
    /// with DollModel.ChestDepth itself.
    /// </summary>
    internal Action<MeshBuilder>? Front { get; private init; }
    internal Paint? Shirt { get; private init; }
    internal Paint? Sleeves { get; private init; }
    internal Paint? Gloves { get; private init; }

    /// <summary>The sleeves reach the wrists, and the shorts the ankles.</summary>
    internal bool Covered { get; private init; }
}
