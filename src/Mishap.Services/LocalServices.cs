namespace Mishap.Services;

/// <summary>Every outside service of one launch, played on this machine: no account, no network, and nothing leaves.</summary>
public sealed class LocalServices
{
    public LocalServices(IWorker worker, TimeProvider clock, ServiceSettings settings, IEventSink events)
    {
        Settings = settings;
        Connection = new() { IsReachable = settings.Reachable };
        Analytics = new(new(worker), new(events, clock, "analytics"));
        CrashReporter = new(new(events, clock, "crash"));
        RemoteConfig = new(new(worker), settings.RemoteConfig);
        Installation = new(new(worker));
        Messaging = new(new(worker));
        Attribution = new(new(worker), new(events, clock, "attribution"));
        Social = new(new(worker), new(events, clock, "social"));
        Ads = new(worker, clock, Connection) { HasFill = settings.AdFill };
        Consent = new(new(worker), Connection, settings.Region);
    }

    public ServiceSettings Settings { get; }
    public LocalConnection Connection { get; }
    public LocalAnalytics Analytics { get; }
    public LocalCrashReporter CrashReporter { get; }
    public LocalRemoteConfig RemoteConfig { get; }
    public LocalInstallation Installation { get; }
    public LocalMessaging Messaging { get; }
    public LocalAttribution Attribution { get; }
    public LocalSocial Social { get; }
    public LocalAdNetwork Ads { get; }
    public LocalConsentService Consent { get; }

    /// <summary>The lines of all services that answer requests.</summary>
    public IReadOnlyList<ServiceLine> Lines =>
        [Analytics.Line, RemoteConfig.Line, Installation.Line, Messaging.Line, Attribution.Line, Social.Line, Ads.Line, Consent.Line];

    /// <summary>Reads the folder's settings file and writes to its event file. Needs a current app to log to.</summary>
    public static LocalServices InFolder(string dataFolder, IWorker worker, TimeProvider clock) => new(
        worker,
        clock,
        ServiceSettings.Load(Path.Combine(dataFolder, "services.json")),
        new FileEventSink(Path.Combine(dataFolder, "events.jsonl"), worker));

    public void ProvideTo(App app)
    {
        app.Provide<IConnection>(Connection);
        app.Provide<IAnalytics>(Analytics);
        app.Provide<ICrashReporter>(CrashReporter);
        app.Provide<IRemoteConfig>(RemoteConfig);
        app.Provide<IInstallation>(Installation);
        app.Provide<IMessaging>(Messaging);
        app.Provide<IAttribution>(Attribution);
        app.Provide<ISocial>(Social);
        app.Provide<IAdNetwork>(Ads);
        app.Provide<IConsentService>(Consent);

        // These two have something to show, and whoever draws it needs more than the interface.
        app.Provide(Ads);
        app.Provide(Consent);
    }
}
