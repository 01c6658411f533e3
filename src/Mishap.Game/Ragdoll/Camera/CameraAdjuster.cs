namespace CorvaneGames.Ragdoll;

/// <summary>Marks a camera for whoever frames a stage. It does nothing in play.</summary>
public sealed class CameraAdjuster : Component
{
    internal Camera? _camera;
}
