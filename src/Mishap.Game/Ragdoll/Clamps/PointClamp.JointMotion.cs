/*
 * Switches one axis of a joint to a chosen motion when a drag begins and to another when it ends.
 * CaptureDefault has to run before the first switch, because Unchanged writes back the motion
 * recorded there. With Y captured as Limited, Free on begin and Unchanged on end, the axis goes
 * Limited, Free, Limited.
 */
using Mishap.Engine.Physics;

namespace CorvaneGames.Ragdoll;

public sealed partial class PointClamp
{
    public enum JointMotionType { Locked, Limited, Free, Unchanged }

    /// <summary>How the joint moves along one axis during a drag and after it.</summary>
    public sealed class JointMotionConfigData
    {
        /// <summary>
        /// Unchanged still writes to the joint, so it overrides a motion set elsewhere since the
        /// capture.
        /// </summary>
        public JointMotionType MotionOnDragBegin = JointMotionType.Unchanged;
        public JointMotionType MotionOnDragEnd = JointMotionType.Unchanged;

        /// <summary>Exactly one axis; any other value selects none.</summary>
        public MotionAxis Axis;

        /// <summary>The motion found at the start, which <see cref="JointMotionType.Unchanged"/> stands for.</summary>
        public JointMotion DefaultMotionConfig;

        public void OnDragBegin(Joint joint) => SetMotion(joint, MotionOnDragBegin);

        public void OnDragEnd(Joint joint) => SetMotion(joint, MotionOnDragEnd);

        public void SetMotion(Joint joint, JointMotionType type)
        {
            // A value outside the enum gives null, which matches no case below and leaves the
            // joint alone.
            JointMotion? motion = type switch
            {
                JointMotionType.Locked => JointMotion.Locked,
                JointMotionType.Limited => JointMotion.Limited,
                JointMotionType.Free => JointMotion.Free,
                JointMotionType.Unchanged => DefaultMotionConfig,
                _ => null,
            };
            switch (Axis, motion)
            {
                case (MotionAxis.X, { } x): joint.XMotion = x; break;
                case (MotionAxis.Y, { } y): joint.YMotion = y; break;
                case (MotionAxis.Z, { } z): joint.ZMotion = z; break;
            }
        }

        /// <summary>
        /// Called during a drag, this would record the drag's motion as the default.
        /// </summary>
        internal void CaptureDefault(Joint joint) => DefaultMotionConfig = Axis switch
        {
            MotionAxis.X => joint.XMotion,
            MotionAxis.Y => joint.YMotion,
            MotionAxis.Z => joint.ZMotion,
            _ => DefaultMotionConfig,
        };
    }
}
