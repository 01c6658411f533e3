using Halvix.Firebase;
using Mishap.Services;

namespace CorvaneGames.Common;

/// <summary>Counts the game's launches. The ads layer keeps a count of its own.</summary>
public static class AppSession
{
    public const string PREF_OPEN_COUNT = Const.PREF_OPEN_COUNT;
    public const string EVENT_NAME = "Camp_session_{0}";

    const int LastReportedLaunch = 5;

    public static void IncreaseSessionNumber()
    {
        int launch = Preferences.Count(PREF_OPEN_COUNT);
        if (launch <= LastReportedLaunch) FirebaseManager.CheckWaitForReady(OnFirebaseReady);
    }

    public static int GetSessionNumber() => Preferences.GetInt(PREF_OPEN_COUNT);

    /// <summary>Carries the count as it was at the first call.</summary>
    public static EventParameter GetSessionFirebaseParam() =>
        App.Current.State<State>().SessionFirebaseParam ??= new(TrackingParameter.session_number, GetSessionNumber());

    static void OnFirebaseReady(object? sender, bool ready) => FirebaseManager.LogEvent(string.Format(EVENT_NAME, GetSessionNumber()));

    sealed class State
    {
        public EventParameter? SessionFirebaseParam { get; set; }
    }
}
