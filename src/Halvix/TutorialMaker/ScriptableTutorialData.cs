namespace Halvix.TutorialMaker;

/// <summary>A tutorial as a named asset, so that others can require it.</summary>
public sealed class ScriptableTutorialData
{
    public readonly TutorialData tutorialData;

    readonly string _name;

    /// <param name="name">Also the id of a tutorial that has none.</param>
    public ScriptableTutorialData(string name, TutorialData data)
    {
        (_name, tutorialData) = (name, data);
        if (data.id.Length > 0) return;
        Log.Info(name + "'s data's ID has been set to default value");
        data.id = name;
    }

    /// <summary>A check for whoever authors a tutorial, never run in play.</summary>
    public void Validate()
    {
        if (tutorialData.displayObject is { } display && display.Build().Get<ITutorialDisplay>() is null)
        {
            Log.Error(_name + "'s displayObject doesn't have ITutorialDisplay component");
        }
    }
}
