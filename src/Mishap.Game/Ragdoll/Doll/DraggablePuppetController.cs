using Mishap.Engine.Physics;

namespace CorvaneGames.Ragdoll;

/// <summary>Finds a doll's muscles by body part.</summary>
public sealed class DraggablePuppetController : Component
{
    /// <summary>The handle wanted on a group of muscles. A negative value keeps the handle's own.</summary>
    public sealed record MuscleSetupData(MuscleGroup TargetMuscle, float LimitDistance = -1, float Force = -1);

    internal Template? _jointClampPrefab;
    internal Puppet? _puppet;
    internal List<MuscleSetupData> _targetMuscles = [];

    public Template? JointClampPrefab => _jointClampPrefab;
    public Puppet Puppet => _puppet ??= SceneObject.GetInChildren<Puppet>()!;
    public List<MuscleSetupData> TargetMuscles => _targetMuscles;

    public IEnumerable<Muscle> FindMuscles(MuscleGroup group)
    {
        foreach (var muscle in Puppet.Muscles)
        {
            if (muscle.Group == group) yield return muscle;
        }
    }
}
