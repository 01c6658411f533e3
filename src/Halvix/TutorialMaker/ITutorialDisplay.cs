namespace Halvix.TutorialMaker;

/// <summary>What a <see cref="TutorialStep"/> puts on screen.</summary>
public interface ITutorialDisplay
{
    Action? onComplete { get; set; }

    SceneObject GetTransform();

    /// <param name="initObject">The object of the step that shows it.</param>
    void Setup(TutorialData data, SceneObject initObject);

    /// <param name="callbackToStepObj">False when the step already knows that it is over.</param>
    void OnDisplayClicked(bool callbackToStepObj);
}
