namespace Mishap.Game;

/// <summary>The badge on the shop button, which says that there is a new story. A new player sees it.</summary>
public sealed class StoryShopButtonNotification : Component
{
    public const string NewStoryNotiPrefKey = "NewStoryNoti";

    internal bool _checkOnStart = true;
    internal Action? _onNotify;
    internal Action? _onClearNotification;

    public static bool HasNotification() => Preferences.GetInt(NewStoryNotiPrefKey, 1) == 1;

    /// <param name="flush">False leaves the badge to the next write, which must follow at once: the one that gives the story.</param>
    public static void SetNotification(bool on, bool flush = true)
    {
        Preferences.SetInt(NewStoryNotiPrefKey, on ? 1 : 0);
        if (flush) Preferences.Flush();
    }

    public void CheckGivingRewardNotify() => (HasNotification() ? _onNotify : _onClearNotification)?.Invoke();

    public void OnShopStoryButton() => SetNotification(false);

    protected override void OnFirstFrame()
    {
        if (_checkOnStart) CheckGivingRewardNotify();
    }
}
