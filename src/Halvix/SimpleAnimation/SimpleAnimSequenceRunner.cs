/*
 * Plays a list of steps as a routine, each step showing or hiding a SimpleAnimObject or waiting.
 * Show and Hide differ only in the list they give to Run.
 */
namespace Halvix.SimpleAnimation;

/// <summary>Shows and hides by a list of steps. Only a wait delays the steps after it, and the last step gets the callback.</summary>
public sealed class SimpleAnimSequenceRunner : SimpleAnimBase
{
    internal List<SimpleAnimSequence> showSequences = [];
    internal List<SimpleAnimSequence> hideSequences = [];

    public List<SimpleAnimSequence> ShowSequences { get => showSequences; set => showSequences = value; }
    public List<SimpleAnimSequence> HideSequences { get => hideSequences; set => hideSequences = value; }

    public override void Show(Action? onEnd, bool immediately = false) => Run(showSequences, onEnd, immediately);

    public override void Hide(Action? onEnd, bool immediately = false) => Run(hideSequences, onEnd, immediately);

    void Run(List<SimpleAnimSequence> steps, Action? onEnd, bool immediately)
    {
        Initialize();
        // With no steps, or on an object that is inactive in the scene, no routine starts and the
        // callback runs at once.
        if (SceneObject.IsActiveInScene && steps.Count > 0) StartRoutine(RunSteps(steps, onEnd, immediately));
        else onEnd?.Invoke();
    }

    IEnumerator<Wait> RunSteps(List<SimpleAnimSequence> steps, Action? onEnd, bool immediately)
    {
        for (int i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            // For show A, wait 0.5, show B, A starts at once, B starts half a second later, and B
            // alone receives onEnd.
            var callback = i == steps.Count - 1 ? onEnd : null;
            switch (step.sequenceType)
            {
                case SimpleAnimSequence.Type.Show:
                    // A show or hide step needs its targetObject set. The target passes the
                    // callback to each of its enabled animations, so two of them run it twice.
                    step.targetObject!.Show(callback, immediately);
                    break;
                case SimpleAnimSequence.Type.Hide:
                    step.targetObject!.Hide(callback, immediately);
                    break;
                case SimpleAnimSequence.Type.Wait:
                    // An immediate run skips the pause but still reaches the callback below.
                    if (!immediately) yield return ignoreTimeScale ? Wait.RealSeconds(step.waitDuration) : Wait.Seconds(step.waitDuration);
                    callback?.Invoke();
                    break;
            }
        }
    }
}
