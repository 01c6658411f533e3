/*
 * Draws a shaft and two barbs as debug lines; both public methods only pick the default colour and
 * whether the lines are on top, then share one routine.
 */
using Mishap.Engine.Rendering;

namespace Halvix.Utils;

/// <summary>Arrows of debug lines, which last one frame. World space; the head's angle is in degrees.</summary>
public static class DrawArrow
{
    /// <summary>Shows through the scene.</summary>
    public static void ForGizmo(
        Vector3 position, Vector3 direction, Color? color = null, float arrowHeadLength = 0.25f, float arrowHeadAngle = 20) =>
        Draw(position, direction, color ?? Color.White, arrowHeadLength, arrowHeadAngle, onTop: true);

    public static void ForDebug(
        Vector3 position, Vector3 direction, Color? color = null, float arrowHeadLength = 0.25f, float arrowHeadAngle = 20) =>
        Draw(position, direction, color ?? Color.White, arrowHeadLength, arrowHeadAngle, onTop: false);

    static void Draw(Vector3 position, Vector3 direction, Color color, float headLength, float headAngle, bool onTop)
    {
        // The length of direction is the length of the shaft, while headLength is a distance of
        // its own and does not scale with it.
        var tip = position + direction;
        DebugLines.Draw(position, tip, color, onTop);
        // Half a turn points back along the shaft: a head angle of 20 gives 200 and 160, one barb
        // to each side.
        foreach (float turn in (ReadOnlySpan<float>)[180 + headAngle, 180 - headAngle])
        {
            var barb = Vector3.Transform(-Vector3.UnitZ, Geometry.LookRotation(direction) * Geometry.Euler(0, turn, 0));
            DebugLines.Draw(tip, tip + barb * headLength, color, onTop);
        }
    }
}
