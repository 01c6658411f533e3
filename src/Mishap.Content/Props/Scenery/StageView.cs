namespace Mishap.Content.Props.Scenery;

/// <summary>The camera pose that scenery is composed for. It puts the island between the HUD and the banner.</summary>
public static class StageView
{
    public static readonly Vector3 CameraPosition = new(0, 6.8f, 18);
    public static readonly Vector3 CameraTarget = new(0, 3, 0);
    public static readonly Quaternion CameraRotation = Geometry.LookRotation(CameraTarget - CameraPosition);
}
