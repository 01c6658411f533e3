using Mishap.Engine.Particles;
using Mishap.Engine.UI;

namespace Mishap.Game;

/// <summary>One of the chests along the bar, which lights up.</summary>
public sealed class ChestController : Component
{
    internal ParticleEffect _glowParticle = null!;
    internal int _valueMoney;
    internal Graphic _outLineEfx = null!;

    /// <summary>The gems from which this is the chest to claim.</summary>
    public int ValueMoney => _valueMoney;

    public void ChestActive()
    {
        _glowParticle.Play();
        _outLineEfx.Enabled = true;
        Log.Info("ChestActive");
    }

    public void ChestDeActive()
    {
        _glowParticle.Stop();
        _outLineEfx.Enabled = false;
        Log.Info("ChestDeActive");
    }

    public void HandleGemReward() => ChestDeActive();
}
