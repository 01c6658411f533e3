using Mishap.Engine.Audio;
using Mishap.Engine.Particles;
using Mishap.Engine.Physics;
using Mishap.Engine.Rendering;

namespace CorvaneGames.Ragdoll;

/// <summary>Anything in a stage but a doll: whether it can be dragged, how it destroys the doll, and how it sounds.</summary>
public class ItemController : ObjectControllerBase
{
    /// <summary>Played when the item hits the doll, and stopped at the win.</summary>
    public AudioClip? _sfxItemInterract;

    /// <summary>Set at the first selection, and never cleared.</summary>
    public bool IsSelected;

    internal bool _canKillDog = true;
    internal DestroyStatement _typeDestroy;

    /// <summary>Lit by the hint button.</summary>
    internal Outline? _outLine;

    /// <summary>Played when the item hits the doll.</summary>
    internal ParticleEffect? _vfxItem;

    /// <summary>Loops from the first frame, on the one source that all items share.</summary>
    internal AudioClip? _sfxItemDefault;

    internal AudioClip? _sfxItemSelect;

    /// <summary>Played at release.</summary>
    internal AudioClip? _sfxItemHandle;

    float screenWidth;

    public event Action? OnSelectItem;

    public DestroyStatement TypeDestroy => _typeDestroy;
    public ParticleEffect? VfxItem => _vfxItem;

    public override void OnSelect(PointClampBase transformSelect, Vector3 screenPoint)
    {
        base.OnSelect(transformSelect, screenPoint);
        IsSelected = true;
        OnSelectItem?.Invoke();
        _outLine?.Enabled = false;
        Play(_sfxItemSelect);
    }

    public override void OnDrag(Vector3 screenPoint)
    {
        base.OnDrag(screenPoint);
        if (IsStageWon) return;
        if (_canDrag && _rb is { IsKinematic: true })
        {
            Log.Info("Kinematic " + _rb.Name);
            _rb.IsKinematic = false;
        }

        AddforceItem(_directVector, _distance);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        Play(_sfxItemHandle);
    }

    public virtual void AddforceItem(Vector3 directVector, float distance)
    {
        if (distance <= LineSlack || _rb is null) return;
        var pull = DirectContrain(directVector.Unit()) * (2 * _force * distance * distance / screenWidth);
        _rb.AddForce(pull - _rb.Velocity * _dragForce, ForceMode.Acceleration);
    }

    public virtual Vector3 DirectConstrain() => Vector3.Zero;

    public override Vector3 DirectContrain(Vector3 vectorDir) => OnPermittedAxes(vectorDir);

    public virtual void EnableOutline() => _outLine?.Enabled = true;

    public void PlayVfxItemInteract()
    {
        if (_vfxItem is null) return;
        Log.Info("PlayVFX");
        _vfxItem.Play();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Game?.OnHint += EnableOutline;
        screenWidth = Screen.Width;
        if (_sfxItemDefault is { } hum)
        {
            Log.Info("Play sfx" + hum.Name);
            SoundAndVibration.Instance.PlaySoundFx(hum, 1, isLoop: true);
        }

        foreach (var part in SceneObject.Descendants())
        {
            if (!_canKillDog) part.Tag = Const.TagUntag;
            if (!_canDrag) part.Layer = Layers.Named(Const.LayerProp);
        }
    }

    protected override void OnDisable()
    {
        Game?.OnHint -= EnableOutline;
        if (_sfxItemDefault is { } hum) SoundAndVibration.Existing?.StopSound(hum);
    }

    static void Play(AudioClip? clip)
    {
        if (clip is not null) SoundAndVibration.Instance.PlaySound(clip, 1, 0);
    }
}
