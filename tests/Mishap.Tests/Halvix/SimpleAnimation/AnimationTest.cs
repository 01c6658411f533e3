using Halvix.SimpleAnimation;
using Mishap.Engine.UI;

namespace Mishap.Tests;

public abstract class AnimationTest : IDisposable
{
    protected TestApp Game { get; } = new();

    public void Dispose() => Game.Dispose();

    /// <summary>An awake object with those animations, which wait to be asked.</summary>
    protected static SimpleAnimObject Animated(params SimpleAnimBase[] animations)
    {
        var target = new SceneObject("Target");
        target.Add<CanvasGroup>();
        foreach (var animation in animations) target.Add(animation).triggerAnim = TimeTriggerAnim.NotSet;
        var driver = target.Add<SimpleAnimObject>();
        target.Wake();
        return driver;
    }

    protected static float Alpha(Component target) => target.SceneObject.Require<CanvasGroup>().Alpha;

    /// <summary>Checks, to within two frames, how many real seconds pass until the callback, and that it comes once.</summary>
    protected void AssertTakes(float seconds, Action<Action> start)
    {
        double began = Time.RealNow;
        List<double> ends = [];
        start(() => ends.Add(Time.RealNow - began));
        Game.Run(seconds + 1);
        Assert.Equal(seconds, Assert.Single(ends), tolerance: seconds == 0 ? 0 : 0.035);
    }
}
