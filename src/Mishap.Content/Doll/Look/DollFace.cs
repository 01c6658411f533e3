/*
 * Picks one mood a frame from the doll's state, shows the face mesh that belongs to it, and cries
 * out at hits and at death. OnCreate puts one renderer for each mood on the head and subscribes to
 * the controller's events, whose handlers record that the doll is held or dying. OnLateFrame turns
 * high speed and lost resilience into deadlines in real time, and Feeling weighs these against the
 * recorded state in a fixed order of precedence.
 */
using CorvaneGames.Ragdoll;
using Mishap.Content.Sounds;
using Mishap.Engine.Physics;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Dolls;

/// <summary>Shows and voices how the doll feels. It sits on the head.</summary>
sealed class DollFace(RagdollController doll, DollLook look) : Component
{
    /// <summary>Units a second, of the head.</summary>
    const float AlarmingSpeed = 7;

    // Real seconds.
    const float BlinkTime = 0.12f, BlinkEvery = 3.1f, WorryTime = 0.5f, WinceTime = 0.6f, LastLookTime = 0.9f;

    MeshRenderer[] _faces = [];
    RigidBody _head = null!;
    Mood _shown;
    /// <summary>
    /// Null until the doll begins to die. Nothing clears it, and it outranks the other moods.
    /// </summary>
    Mood? _agony;
    bool _isHeld;
    float _resilience;
    double _worriedUntil, _wincesUntil, _deadFrom;

    public event Action? Winced;

    public bool IsDying => _agony is not null;

    /// <summary>It falls with every hit that the doll survives.</summary>
    float Resilience => doll._hpCount + doll._endurance;

    protected override void OnCreate()
    {
        _head = SceneObject.Require<RigidBody>();
        _resilience = Resilience;
        // Looked up by (int)Mood, so the meshes must lie in the order of the enum's values, from
        // zero without gaps. Face 0 starts enabled to agree with the default of _shown.
        _faces = [.. Faces.Meshes.Select((mesh, i) => SceneObject.Add(new MeshRenderer(mesh) { Enabled = i == 0, CastsShadow = false }))];
        doll.OnSelected += (_, _) => _isHeld = true;
        doll.OnReleased += _ => _isHeld = false;
        doll.AnimManager!.Dying += _ => BeginToDie();
    }

    protected override void OnLateFrame()
    {
        if (_head.Velocity.Length() > AlarmingSpeed) _worriedUntil = Time.RealNow + WorryTime;
        if (Resilience < _resilience && !IsDying) Wince();
        var mood = Feeling();
        // The old face goes before the new one comes, and an unchanged mood keeps its face on, so
        // one face shows at a time.
        _faces[(int)_shown].Enabled = mood == _shown;
        _faces[(int)mood].Enabled = true;
        _shown = mood;
    }

    Mood Feeling()
    {
        double now = Time.RealNow;
        // The dead face waits for two things: the pieces must have replaced the living body, and
        // LastLookTime must have passed.
        if (_agony is { } agony) return look.Pieces[0].Enabled && now >= _deadFrom ? Mood.Dead : agony;
        if (now < _wincesUntil) return Mood.Pricked;
        if (now < _worriedUntil) return Mood.Worried;
        if (_isHeld) return Mood.Surprised;
        if (doll.AnimManager!._anim.Clip.Name == nameof(LayerAnimator.SadIdle)) return Mood.Sad;
        // The eyes are shut for the last 0.12 of every 3.1 seconds. At 6.0 the remainder is 2.9
        // and the doll is happy; at 6.1 it is 3.0, past 2.98, and it blinks.
        return now % BlinkEvery > BlinkEvery - BlinkTime ? Mood.Blinking : Mood.Happy;
    }

    void Wince()
    {
        // Becomes the new mark, or the same loss would count again in the next frame. A further
        // hit during a wince prolongs it and raises Winced, but makes no second cry.
        _resilience = Resilience;
        if (Time.RealNow >= _wincesUntil) DollSounds.Play(Sfx.Ouch);
        _wincesUntil = Time.RealNow + WinceTime;
        Winced?.Invoke();
    }

    void BeginToDie()
    {
        _deadFrom = Time.RealNow + LastLookTime;
        _agony = doll.LastHit switch
        {
            DestroyStatement.CollisionDestroy => Mood.Dazed,
            DestroyStatement.ElectricDestroy => Mood.Shocked,
            DestroyStatement.Explosion => Mood.Blasted,
            DestroyStatement.BurnDestroy => Mood.Scorched,
            DestroyStatement.Frozen => Mood.Freezing,
            _ => Mood.Pricked,
        };
        DollSounds.Play(Sfx.Ouch);
    }
}
