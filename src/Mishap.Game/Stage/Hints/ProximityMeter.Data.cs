namespace CorvaneGames.Ragdoll;

public sealed partial class ProximityMeter
{
    /// <summary>What a handle should be brought to, and where its meter stands.</summary>
    public sealed class Data
    {
        public List<SceneObject> Targets = [];

        /// <summary>In the space of the anchor.</summary>
        public Vector3 OffsetLocal;

        /// <summary>When set, the meter follows this instead of the handle.</summary>
        public SceneObject? Anchor;

        public SceneObject? MeasureFrom;

        public bool HasData() => Targets.Count > 0;

        /// <summary>Adds the parts of the open scenes' dolls that would fire the trigger.</summary>
        public void FindTarget(SignalTriggerPuppetCollision trigger)
        {
            Targets.AddRange(
                from doll in Scenes.FindAll<DraggablePuppetController>()
                where trigger.Accepts(doll.SceneObject.GetInParents<RagdollController>())
                from bodyPart in trigger.TargetGroups
                from muscle in doll.FindMuscles(bodyPart)
                where muscle.Body.SceneObject.Get<RagdollPart>() is { DetectPartCollision: true }
                select muscle.Body.SceneObject);
            if (!HasData()) Log.Warning("Failed to find target.");
        }
    }
}
