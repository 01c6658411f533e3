namespace CorvaneGames.Ragdoll;

/// <summary>Lets a stage react when the doll or item on the same object is grabbed.</summary>
public sealed class RagdollEventFeedback : Component
{
    /// <summary>Gets the finger's place on the screen.</summary>
    internal Action<Vector3>? _onSelected;

    ObjectControllerBase _controller = null!;

    public void Select(PointClampBase sender, Vector3 position) => _onSelected?.Invoke(position);

    protected override void OnFirstFrame()
    {
        _controller = SceneObject.Require<ObjectControllerBase>();
        _controller.OnSelected += Select;
    }
}
