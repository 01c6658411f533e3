using Halvix.ScenesManager;

namespace Halvix.TutorialMaker;

/// <summary>The sample screen of the tutorial maker. The game never opens it.</summary>
public sealed class TutorialMakerExampleControl : Controller
{
    public const string SampleSceneName = "1+2.TM_BasicSteps";

    /// <summary>A greeting that completes itself, then one step for each button.</summary>
    internal List<TutorialStep> steps = [];

    public override string SceneName() => SampleSceneName;

    public void ResetAndReload()
    {
        TutorialManager.ResetData();
        Manager.Load(SampleSceneName);
    }

    public void OnFirstButton() => steps[1].CompleteStepAndClearDisplay();

    public void OnSecondButton() => steps[3].CompleteStepAndClearDisplay();

    public void OnThirdButton() => steps[2].CompleteStepAndClearDisplay();
}
