namespace CorvaneGames.Ragdoll;

public static class Const
{
    public const string LayerDollName = "Doll";

    /// <summary>The layer of what a finger can pick up. As a tag, it marks what can hurt the doll.</summary>
    public const string LayerObstacleName = "Obstacle";

    /// <summary>The layer of items that cannot be dragged.</summary>
    public const string LayerProp = "Prop";

    /// <summary>The layer of the unseen surfaces that give a drag its depth.</summary>
    public const string LayerCameraRayCastDetection = "CameraCasttDetection";

    public const string TagFinger = "SpriteFinger";
    public const string TagUntag = SceneObject.Untagged;
    public const string Tutorial_Level_1 = "Tutorial_LVL_1";
    public const string Tutorial_Level_2 = "Tutorial_LVL_2";
    public const int TotalFreeHint = 1;

    public static int LayerDoll => Layers.Named(LayerDollName);
    public static int LayerObstacle => Layers.Named(LayerObstacleName);
}
