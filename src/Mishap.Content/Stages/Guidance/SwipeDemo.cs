using Mishap.Engine.UI;

namespace Mishap.Content.Stages;

/// <summary>Acts out a drag over and over: its object presses at its parent, glides towards the target and fades.</summary>
sealed class SwipeDemo(SceneObject target) : Component
{
    const float Period = 2;

    // Shares of the period.
    const float Pressed = 0.2f, Arrived = 0.75f;

    protected override void OnLateFrame()
    {
        float phase = (float)(Time.Now / Period % 1);
        float way = Ease.InOutSine.At((phase - Pressed) / (Arrived - Pressed));
        SceneObject.LocalPosition = SceneObject.Parent!.ToLocal(target.Position) with { Z = 0 } * way;
        SceneObject.LocalScale = new(float.Lerp(1.25f, 1, Ease.OutQuad.At(phase / Pressed)));
        SceneObject.Require<CanvasGroup>().Alpha = MathF.Min(1, MathF.Min(phase, 1 - phase) * 8);
    }
}
