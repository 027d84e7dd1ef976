namespace Quorvane.Outside;

/// <summary>
/// The running game's outside services. Each starts as its desktop implementation, and may be replaced before the
/// game's first frame.
/// </summary>
public sealed class OutsideServices : IDisposable
{
    public OutsideServices()
    {
        IHost host = Stage.Current.Host;
        Consent = StoredConsent = new(host.Files);
        Adverts = HouseAdverts;
        ShareSheet = DesktopShareSheet;
        Links = DataLinks = new(item => ShareSheet.Share(item), host.Files);
        Analytics = new AnalyticsFile(host.Files, host.Clock, () => Consent.AllowsRecording);
        Crashes = new CrashFiles(host.Files, host.Clock);
        RemoteConfig = new CachedRemoteConfig(host.Files, host.Clock, source: null);

        Stage.Current.Failed += OnComponentFailed;
        AppDomain.CurrentDomain.UnhandledException += OnCrash;
    }

    public static OutsideServices Current => Stage.Local<OutsideServices>();

    public IBackend Backend { get; set; } = new LocalBackend();
    public IAdvertNetwork Adverts { get; set; }
    public IConsentManager Consent { get; set; }
    public IAnalyticsRecorder Analytics { get; set; }
    public ICrashReporter Crashes { get; set; }
    public IRemoteConfigClient RemoteConfig { get; set; }
    public ILinkSession Links { get; set; }
    public IShareSheet ShareSheet { get; set; }
    public IGameServices GameServices { get; set; } = new SignedOutGameServices();

    // The desktop implementations that have a face: the game's panels attach themselves to these.
    public HouseAdverts HouseAdverts { get; } = new();
    public StoredConsent StoredConsent { get; }
    public DesktopShareSheet DesktopShareSheet { get; } = new();
    public DataLinks DataLinks { get; }

    /// <summary>For a game that nobody watches: consent is answered beforehand, and adverts play out and close.</summary>
    public void RunUnattended(bool consent = false)
    {
        StoredConsent.PresetAnswer = consent;
        HouseAdverts.FinishByThemselves = true;
    }

    /// <summary>Takes the remote configuration from a web address or a file.</summary>
    public void UseRemoteConfig(string source)
    {
        IHost host = Stage.Current.Host;
        RemoteConfig = new CachedRemoteConfig(host.Files, host.Clock, new RemoteConfigSource(source));
    }

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= OnCrash;

    private void OnComponentFailed(Exception failure) => Crashes.RecordException(failure, isFatal: false);

    private void OnCrash(object sender, UnhandledExceptionEventArgs crash)
    {
        if (crash.ExceptionObject is Exception failure)
            Crashes.RecordException(failure, isFatal: true);
    }
}
