namespace CorvaneGames.CorvaneAdsManager.API;

/// <summary>The listeners of one format. <see cref="CorvaneAdsManagerCallbacks"/> is their public face.</summary>
sealed class AdEvents
{
    public Action? Requested;
    public Action<AdData>? Loaded, LoadedFailed, Displayed, FailedToDisplay, Clicked, Paid, Closed, Completed;

    public static AdEvents Of(AdFormat format) => App.Current.State<Table>().ByFormat[format];

    sealed class Table
    {
        public Dictionary<AdFormat, AdEvents> ByFormat { get; } = Enum.GetValues<AdFormat>().ToDictionary(key => key, _ => new AdEvents());
    }
}
