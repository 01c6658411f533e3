namespace Mishap.Engine.Physics;

/// <summary>A spring that turns a joint's body to a rotation, seen from the connected body.</summary>
/// <param name="Stiffness">Torque for each radian.</param>
/// <param name="Damping">Torque for each radian a second.</param>
readonly record struct JointDrive(Quaternion Target, float Stiffness, float Damping);
