namespace CorvaneGames.Ragdoll;

/// <summary>Something that takes the colour of the stage's ground.</summary>
public abstract class ColorChangerBase : Component
{
    public abstract void SetColor(Color color);
}
