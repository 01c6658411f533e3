using Mishap.Engine.Rendering;

namespace CorvaneGames.Ragdoll;

// The camera: where touches are cast from, and how it flinches at a death.
public sealed partial class GameManager
{
    /// <summary>Fields of view in degrees, and the seconds that the zoom takes each way.</summary>
    const float WideView = 60, CloseView = 50, ZoomInTime = 0.1f, ZoomOutTime = 0.5f;

    /// <summary>Its fades are in real seconds, so that slow motion does not soften it.</summary>
    const float DeathShakeMagnitude = 8, DeathShakeRoughness = 8, DeathShakeFadeIn = 0.1f, DeathShakeFadeOut = 1;

    internal Camera? _camera;
    internal CameraShaker? _cameraShake;

    /// <summary>Takes the scene's main camera, whichever one is passed.</summary>
    public void OnSetupCamera(Camera? camera)
    {
        _camera = Camera.Main;
        _cameraShake = _camera?.SceneObject.Get<CameraShaker>();
    }

    public void CameraShake(float magnitus, float roughtness, float fadeinTime, float fadeOuttime)
    {
        Log.Info("Shake");
        _cameraShake?.Shake(magnitus, roughtness, fadeinTime, fadeOuttime);
    }

    /// <summary>The debug command "shake".</summary>
    public void CameraShake() => _camera?.SceneObject.TweenShake(duration: 1, strength: 1);

    /// <summary>The one shake that all deaths share.</summary>
    public void ShakeForDeath() => CameraShake(DeathShakeMagnitude, DeathShakeRoughness, DeathShakeFadeIn, DeathShakeFadeOut);

    /// <summary>Zooms in and out again, and turns to the doll.</summary>
    public void CameraZoom(SceneObject dollTranform)
    {
        if (_camera is not { } camera) return;
        Log.Info("distance Camera " + Vector3.Distance(camera.SceneObject.Position, dollTranform.Position));
        Zoom(WideView, CloseView, ZoomInTime).OnComplete(() => Zoom(CloseView, WideView, ZoomOutTime));
        camera.SceneObject.TweenLookAt(dollTranform.Position + dollTranform.Up, ZoomInTime);
        _cameraShake?.RestRotation = camera.SceneObject.Rotation.ToEuler();

        Tween Zoom(float from, float to, float seconds) => camera.TweenValue(from, to, seconds, degrees => camera.FieldOfView = degrees);
    }
}
