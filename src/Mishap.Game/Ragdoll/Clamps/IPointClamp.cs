namespace CorvaneGames.Ragdoll;

/// <summary>A handle that a finger can hold. Positions are pixels of the screen.</summary>
public interface IPointClamp
{
    /// <summary>The doll or item that the handle belongs to.</summary>
    ObjectControllerBase? Controller { get; }

    void Select(Vector2 fingerScreenPosition);

    void OnDrag(Vector2 fingerScreenPosition);

    void Release();
}
