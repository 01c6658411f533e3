namespace Halvix.TutorialMaker;

/// <summary>Shows one tutorial in a scene when it is due, and starts the next step when that is complete.</summary>
public class TutorialStep : Component
{
    public Action? onBegin;
    public Action? onComplete;

    internal TutorialData m_Data = new();

    /// <summary>Used instead of <see cref="m_Data"/> when set.</summary>
    internal ScriptableTutorialData? scriptableData;

    /// <summary>The parent of the display; the step's own object when not set.</summary>
    internal SceneObject? displayContainer;

    internal TutorialStep? nextStep;
    internal bool checkOnStart = true;

    /// <summary>Switches the object off when the tutorial was seen before this scene.</summary>
    internal bool deactivateOnDone;

    ITutorialDisplay? m_TutorialDisplay;
    bool isDone;
    bool initialized;

    public bool IsDone { get => isDone; set => isDone = value; }

    public TutorialData GetData() => scriptableData?.tutorialData ?? m_Data;

    public void SetData(TutorialData data) => m_Data = data;

    public ITutorialDisplay? GetTutorialDisplay() => m_TutorialDisplay;

    public bool IsInitialized() => initialized;

    public virtual void Init()
    {
        var data = GetData();
        if (isDone || !TutorialManager.CanShowTutorial(data)) return;
        var template = data.displayObject ?? throw new InvalidOperationException($"The tutorial of {this} has no display.");
        m_TutorialDisplay = template.Create(displayContainer ?? SceneObject).Require<ITutorialDisplay>();
        TutorialManager.OnShowTutorial(data, m_TutorialDisplay);
        m_TutorialDisplay.Setup(data, SceneObject);
        m_TutorialDisplay.onComplete += CompleteStep;
        onBegin?.Invoke();
        initialized = true;
    }

    public void CompleteStep()
    {
        isDone = true;
        TutorialManager.CompleteTutorial(GetData());
        onComplete?.Invoke();
        nextStep?.Init();
    }

    /// <summary>For the control that the tutorial points at.</summary>
    public void CompleteStepAndClearDisplay()
    {
        if (isDone) return;
        if (!initialized)
        {
            Log.Error("Step " + Name + " need to be initialized first before completing");
            return;
        }

        m_TutorialDisplay!.OnDisplayClicked(false);
        CompleteStep();
    }

    protected override void OnFirstFrame()
    {
        if (!isDone && TutorialManager.HasSeenTutorial(GetData()))
        {
            isDone = true;
            if (deactivateOnDone) SceneObject.Active = false;
        }
        else if (checkOnStart)
        {
            Init();
        }
    }
}
