/*
 * Decides whether a tutorial may show, counts completions by tutorial id and stores the counts. A
 * step asks CanShowTutorial, reports its display through OnShowTutorial and ends with
 * CompleteTutorial. The showing flag, open displays, counts and listeners share one State held by
 * the current app.
 */
using Halvix.Utils;

namespace Halvix.TutorialMaker;

/// <summary>Remembers which tutorials were completed, and lets one show at a time, after those it requires. Main thread only.</summary>
public static class TutorialManager
{
    const string ProgressKey = "TUTORIAL_PROGRESS";

    /// <summary>Raised after each recorded completion.</summary>
    public static event Action<TutorialData>? onCompleteTutorial
    {
        add => Shared.Completed += value;
        remove => Shared.Completed -= value;
    }

    public static bool isShowing { get => Shared.IsShowing; private set => Shared.IsShowing = value; }

    /// <summary>The displays that were shown and not yet completed, by tutorial id.</summary>
    public static IReadOnlyDictionary<string, ITutorialDisplay> activeTutorials => Shared.Displays;

    static State Shared => App.Current.State<State>();

    /// <summary>
    /// Read from storage on first use, then kept in memory. When the read gives nothing, an empty
    /// record is made and saved.
    /// </summary>
    static TutorialProgress data
    {
        get
        {
            Shared.Progress ??= StoredRecord.Read<TutorialProgress>(ProgressKey);
            if (Shared.Progress is null) ResetData();
            return Shared.Progress!;
        }
    }

    public static bool HasSeenTutorial(TutorialData tutData) => HasSeenTutorial(tutData.Id, tutData.repeatTimes);

    /// <summary>
    /// An id without an entry counts as 0. With a repeatTimes of 2, one completion still gives
    /// false and the second gives true.
    /// </summary>
    public static bool HasSeenTutorial(string id, int seeTime = 1) => data.finishedTutorials.GetValueOrDefault(id) >= seeTime;

    public static bool CanShowTutorial(TutorialData tutData)
    {
        if (isShowing)
        {
            Log.Warning("A tutorial is already being shown");
            return false;
        }

        // An empty requirement list passes. Each required tutorial is measured against its own
        // repeatTimes.
        return tutData.requireTutorials.TrueForAll(required => HasSeenTutorial(required.tutorialData)) && !HasSeenTutorial(tutData);
    }

    /// <summary>Records one completion, whatever <paramref name="seeTime"/> is. For a tutorial that has been seen, does nothing.</summary>
    public static void CompleteTutorial(TutorialData tutData, int seeTime = 1)
    {
        if (HasSeenTutorial(tutData)) return;
        string id = tutData.Id;
        data.finishedTutorials[id] = data.finishedTutorials.GetValueOrDefault(id) + 1;
        Shared.Displays.Remove(id);
        if (tutData.saveOnDone) Save();
        // Cleared before the event, so a listener can already start another tutorial.
        isShowing = false;
        Shared.Completed?.Invoke(tutData);
    }

    public static void OnShowTutorial(TutorialData m_Data, ITutorialDisplay tutorialDisplay)
    {
        isShowing = true;
        Shared.Displays.TryAdd(m_Data.Id, tutorialDisplay);
    }

    public static void OnTutorialEndUnexpected() => isShowing = false;

    public static void ResetData()
    {
        // Must be set before Save, which reads it through the data property: while it is null,
        // that getter could call ResetData again.
        Shared.Progress = new();
        Save();
    }

    public static void Save()
    {
        StoredRecord.Write(ProgressKey, data);
        Preferences.Flush();
    }

    sealed class State
    {
        public readonly Dictionary<string, ITutorialDisplay> Displays = [];
        public TutorialProgress? Progress;
        public Action<TutorialData>? Completed;
        public bool IsShowing;
    }
}
