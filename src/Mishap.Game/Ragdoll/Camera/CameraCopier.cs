namespace CorvaneGames.Utils;

/// <summary>Lets a second camera follow the main one's zoom.</summary>
public sealed class CameraCopier : Component
{
    internal Camera _copyTarget = null!;
    internal Camera _pasteTarget = null!;

    protected override void OnFrame() => _pasteTarget.FieldOfView = _copyTarget.FieldOfView;
}
