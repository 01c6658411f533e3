namespace Halvix.TutorialMaker;

/// <summary>Describes one tutorial.</summary>
public sealed class TutorialData
{
    /// <summary>Its key in the stored progress; required.</summary>
    public string id = "";

    /// <summary>Those that must have been seen first.</summary>
    public List<ScriptableTutorialData> requireTutorials = [];

    /// <summary>Its root carries an <see cref="ITutorialDisplay"/>.</summary>
    public Template? displayObject;

    /// <summary>The completions after which it counts as seen.</summary>
    public int repeatTimes = 1;

    public string textDialog = "";

    /// <summary>Otherwise a completion waits in memory for the next <see cref="TutorialManager.Save"/>.</summary>
    public bool saveOnDone;

    public string Id
    {
        get
        {
            if (id.Length == 0) Log.Error("Tutorial data's ID is required");
            return id;
        }
    }
}
