/*
 * Connects the link session with the links service. Initialize registers a callback, subscribes to
 * the session and starts it, and OnUpdate then polls it each frame. Messages go through
 * Links_ValidCallBack to OnSessionCallback, which hands a gift's text to the service and notes
 * whether the session reported an error. SendLink relies on that note to choose between sharing
 * and a "not connected" window.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Mirelune;

/// <summary>Opens the link session, passes on the gifts that arrive through it, and shares links.</summary>
public sealed class Links_Adapter : ServiceAdapter, ILinksAdapter
{
    private const string CallbackId = "Session";
    private const string GiftEntry = "Gift";
    private const int MaxRetries = 2;
    private static readonly TimeSpan NetworkTimeout = TimeSpan.FromMilliseconds(2000);

    /// <summary>
    /// Holds the session handler under the same id that Initialize gives to session.Start.
    /// </summary>
    private readonly Dictionary<string, Delegate> callbacks = [];
    private ILinkSession? session;
    /// <summary>
    /// False until a callback brings an error, so links can be sent before any answer has come. The
    /// next callback without an error clears it again.
    /// </summary>
    private bool offline;

    public string Host { get; init; } = "";
    public string AlternateHost { get; init; } = "";
    public string LiveKey { get; init; } = "";

    /// <summary>A dynamic content that says why a link could not be opened.</summary>
    public Modal_Content_Items? RefusedLink { get; init; }

    public override bool IsDebugging() => Debug || Service_Links.Provider?.IsDebugging() == true;

    public override void RegisterAdapter() => Service_Links.Provider?.SetAdapter(this);

    public void Initialize()
    {
        // Neither this check nor the one for a receiver stops the start. Both only log an error.
        if (!IsActiveAndEnabled)
            Logging.Log(this, "Links Script Is Not Active And Enabled!", Logging.LogType.Error);
        DebugLog("Initialize");
        if (!Application.Scenes.FindAll<LinkReceiver>().Any())
            Logging.Log(this, "Links Is Not Initialized", Logging.LogType.Error);

        // Subscribes once only. A second Initialize starts the session again, but a second
        // subscription would deliver each message twice.
        if (session is null)
        {
            callbacks[CallbackId] = new Links_ValidCallBack.ShareableObjectHandler(OnSessionCallback);
            session = OutsideServices.Current.Links;
            session.MessageReceived += OnMessage;
            session.Refused += OnRefused;
        }
        // The handlers are attached by now, so that messages raised during the start are not
        // missed.
        session.Start(
            new(Host, AlternateHost, LiveKey, Application.Identifier, NetworkTimeout, MaxRetries),
            CallbackId
        );
        Service_Links.Provider?.AdapterDidInitialize(this);
    }

    public void SendLink(LinkData data)
    {
        DebugLog("Send Gift");
        if (offline)
        {
            DebugLog("Offline");
            Service_Modal.Provider?.Display_ModalContent(Service_Modal.Provider.Config.Error_NotConnected);
            return;
        }

        DebugLog("Online");
        // The value travels in the metadata under its own DataName. OnSessionCallback looks only
        // for the entry "Gift", so a link sent under another name arrives without a gift.
        var shared = new SharedObject
        {
            Title = data.Title,
            CanonicalIdentifier = data.DataName,
            ImageUrl = data.ImageUrl,
            CustomMetadata = new Dictionary<string, string>
            {
                [data.DataName] = data.DataValue,
                ["Version"] = Application.Version,
            },
        };
        // A development build goes through all the steps above but shares nothing.
        if (!Application.IsDevelopment)
            session?.Share(shared, data.Message);
    }

    /// <summary>
    /// Does nothing until Initialize has set the session.
    /// </summary>
    protected override void OnUpdate() => session?.Poll();

    private void OnMessage(string message) =>
        Links_ValidCallBack.Callback(callbacks, message, Links_ValidCallBack.Type.ShareableObject);

    /// <summary>
    /// Without a RefusedLink the refusal passes silently. A refusal that is neither NotOurs nor
    /// TooLarge gets the text about a missing part.
    /// </summary>
    private void OnRefused(LinkRefusal refusal) =>
        RefusedLink?.Display_ModalWindow_Dynamic(
            definition: null,
            "Can't Open Link",
            refusal switch
            {
                LinkRefusal.NotOurs => $"That isn't a {Application.ProductName} link.",
                LinkRefusal.TooLarge => "That link is too big to be a gift.",
                _ => "Part of that link is missing. Ask your friend to send it again.",
            }
        );

    private void OnSessionCallback(SharedObject shared, JsonObject linkProperties, string? error)
    {
        // The check surrounds the whole block because the arguments are built before DebugLog is
        // called, and both objects would otherwise be serialized for each callback.
        if (IsDebugging())
        {
            DebugLog("Callback with shareable object");
            if (error is not null)
                DebugLog($"Error : {error}");
            DebugLog($"Object: {JsonSerializer.Serialize(shared)}");
            DebugLog($"LinkProps: {linkProperties.ToJsonString()}");
        }
        offline = error is not null;
        if (offline)
            return;

        DebugLog("Read Object");
        DebugLog("Read Custom Metadata");
        // Missing metadata, or metadata without a gift entry, is not an error: the callback ends
        // without telling the service, and offline stays false.
        if (shared.CustomMetadata is null)
            return;
        DebugLog("Try Get Value");
        if (!shared.CustomMetadata.TryGetValue(GiftEntry, out string? gift))
            return;
        DebugLog($"Receive gift: {gift}");
        Service_Links.Provider?.DidReceiveJsonString(this, gift);
    }
}
