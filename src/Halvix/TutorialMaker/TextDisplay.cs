using Mishap.Engine.UI;

namespace Halvix.TutorialMaker;

/// <summary>The stock display: a text, and perhaps a button that completes the step.</summary>
public class TextDisplay : Component, ITutorialDisplay
{
    internal Label? textDialog;
    internal Button? dialogueButton;
    internal bool destroyOnDone = true;

    protected TutorialData? m_Data;

    bool isUnexpectedDestroy = true;

    public Action? onComplete { get; set; }

    public virtual void Setup(TutorialData data, SceneObject initObject)
    {
        m_Data = data;
        textDialog?.Text = data.textDialog;
    }

    public virtual SceneObject GetTransform() => SceneObject;

    public virtual void OnDisplayClicked(bool callbackToStepObj)
    {
        isUnexpectedDestroy = false;
        if (callbackToStepObj) onComplete?.Invoke();
        if (destroyOnDone) SceneObject.Destroy();
    }

    protected override void OnFirstFrame() => dialogueButton?.Clicked += () => OnDisplayClicked(true);

    // Gone with its scene, it would otherwise keep every later tutorial from showing.
    protected override void OnDestroy()
    {
        if (isUnexpectedDestroy) TutorialManager.OnTutorialEndUnexpected();
    }
}
