namespace Mishap.Engine.Physics;

/// <summary>The world axes along or about which a dynamic body may not move.</summary>
[Flags]
public enum FrozenAxes
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,

    /// <summary>Leaves what a flat game needs: moving in x and y, and turning about z.</summary>
    Depth = PositionZ | RotationX | RotationY,
}
