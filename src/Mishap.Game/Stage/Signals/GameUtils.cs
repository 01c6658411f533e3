namespace CorvaneGames.Platformer;

public static class GameUtils
{
    public static bool LayerInLayerMask(int layer, LayerMask mask) => mask.Contains(layer);

    /// <summary>The highest layer of the mask; -1 when the mask is empty or negative.</summary>
    public static int LayerMaskToLayer(LayerMask mask) => mask.Bits > 0 ? int.Log2(mask.Bits) : -1;
}
