using CorvaneGames.Ragdoll;
using Mishap.Content.Props;
using Mishap.Content.Sounds;
using Mishap.Engine.Audio;
using Mishap.Engine.Particles;
using Mishap.Engine.Physics;

namespace Mishap.Content.Stages;

// How a prop destroys the doll.
public sealed partial class Prop
{
    DestroyStatement _death;
    SceneObject? _businessEnd;

    SceneObject BusinessEnd => _businessEnd ?? SceneObject;

    /// <summary>Destroys a doll that touches it or its colliding particles. Each death has a sound and an effect to start from.</summary>
    /// <param name="only">The one shape that hurts, such as a blade. Without it all of the prop does.</param>
    public Prop Lethal(DestroyStatement death, AudioClip? sound = null, ParticleEffect? effect = null, Collider? only = null)
    {
        _death = death;
        _businessEnd = only is null ? null : SceneObject.AddChild(new SceneObject("Business end") { Layer = (int)LayerEnum.PropItem });
        if (only is not null) BusinessEnd.Add(only);
        BusinessEnd.Tag = Const.LayerObstacleName;

        // Beside the prop rather than below it, since an explosive vanishes in its blast.
        var shown = (effect ?? EffectOf(death)).On(Root);
        shown.SceneObject.Add(new Follower(SceneObject, only?.Center ?? (_bounds is var (min, max) ? (min + max) / 2 : default)));
        return Outlined().AsItem(item =>
            (item._canKillDog, item._typeDestroy, item._vfxItem, item._sfxItemInterract) = (true, death, shown, sound ?? SoundOf(death)));
    }

    /// <summary>A lethal prop that does no harm until <see cref="Arm"/>.</summary>
    public Prop Unarmed() => Finally(Disarm);

    /// <summary>Makes it lethal again, also to a doll that is already touching it.</summary>
    public void Arm()
    {
        BusinessEnd.Tag = Const.LayerObstacleName;
        foreach (var shape in BusinessEnd.GetAll<Collider>().Where(shape => shape.Enabled))
        {
            // Only a new contact is reported.
            shape.Enabled = false;
            shape.Enabled = true;
        }
    }

    public void Disarm() => BusinessEnd.Tag = Const.TagUntag;

    static AudioClip SoundOf(DestroyStatement death) => death switch
    {
        DestroyStatement.TouchDestroy => Sfx.Prick,
        DestroyStatement.ElectricDestroy => Sfx.Zap,
        DestroyStatement.Explosion => Sfx.Explosion,
        DestroyStatement.BurnDestroy => Sfx.Ignite,
        DestroyStatement.Frozen => Sfx.Freeze,
        _ => Sfx.Crash,
    };

    static ParticleEffect EffectOf(DestroyStatement death) => death switch
    {
        DestroyStatement.ElectricDestroy or DestroyStatement.BurnDestroy => Effects.Sparks(),
        DestroyStatement.Explosion => Effects.Explosion(),
        DestroyStatement.Frozen => Effects.Dust(Color.Rgb(0xDDF4FF)),
        _ => Effects.Stars(),
    };
}
