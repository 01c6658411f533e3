using Halvix.Utils;
using Mishap.Engine.UI;

namespace Mishap.Game;

/// <summary>Makes a counter's icon swell and flash for a moment, on game time.</summary>
public sealed class CurrencyIconPunchScale : Component
{
    internal float _startScale = 1;

    /// <summary>The pulse's strength over the share of its duration, both from 0 to 1.</summary>
    internal Func<float, float> _animCurve = null!;

    internal float _animDuration = 0.15f;
    internal Image? _iconFlashOverlay;
    internal float _scaleMin = 1;
    internal float _scaleMax = 1.1f;

    bool _animating;
    float _animTimer;

    public void AnimScale() => (_animating, _animTimer) = (true, 0);

    protected override void OnFrame()
    {
        if (!_animating) return;

        _animTimer += Time.Delta;
        _animating = _animTimer < _animDuration;
        float strength = _animating ? _animCurve(_animTimer / _animDuration) : 0;
        SceneObject.LocalScale = new(_animating ? _startScale * float.Lerp(_scaleMin, _scaleMax, strength) : _startScale);
        _iconFlashOverlay?.Color = _iconFlashOverlay.Color.SetAlpha(strength);
    }
}
