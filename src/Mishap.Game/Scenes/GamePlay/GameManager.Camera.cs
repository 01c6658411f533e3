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

    /// <summary>
    /// Zooms in and out again, turning to the doll and back. The turn never tips the top of the view lower than it stood, so what
    /// stood clear of the HUD stays clear.
    /// </summary>
    public void CameraZoom(SceneObject dollTranform)
    {
        if (_camera is not { } camera) return;
        var eye = camera.SceneObject;
        Log.Info("distance Camera " + Vector3.Distance(eye.Position, dollTranform.Position));
        var rest = eye.Rotation;
        var turned = TurnedTo(dollTranform.Position + dollTranform.Up - eye.Position, rest);
        _cameraShake?.RestRotation = rest.ToEuler();
        Zoom(0, 1, ZoomInTime).OnComplete(() => Zoom(1, 0, ZoomOutTime));

        // The view narrows by as much as the camera tips up, so its top edge stays put.
        Tween Zoom(float from, float to, float seconds) => camera.TweenValue(from, to, seconds, share =>
        {
            camera.FieldOfView = float.Lerp(WideView, CloseView, share);
            eye.Rotation = Quaternion.Slerp(rest, turned, share);
        });
    }

    /// <summary>Looks along the direction, but tipped up at least by half of what the zoom takes off the field of view.</summary>
    static Quaternion TurnedTo(Vector3 direction, Quaternion rest)
    {
        var aim = direction.Unit();
        float restPitch = MathF.Asin(Math.Clamp(Vector3.Transform(-Vector3.UnitZ, rest).Y, -1, 1));
        float pitch = MathF.Max(MathF.Asin(Math.Clamp(aim.Y, -1, 1)), restPitch + float.DegreesToRadians(WideView - CloseView) / 2);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(-aim.X, -aim.Z), pitch, 0);
    }
}
