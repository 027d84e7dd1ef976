namespace Quorvane.Core;

/// <summary>Which optional services exist, and how the loader looks.</summary>
public sealed class Config_Startup : DataAsset
{
    /// <summary>Holds start-up behind the block screen until <see cref="StartupSequence.Continue"/>.</summary>
    public bool PauseAfterStartGame { get; set; }

    public bool Ads { get; set; }
    public bool Achievements { get; set; }
    public bool Analytics { get; set; }
    public bool Links { get; set; }
    public bool Coins { get; set; }
    public bool CrashLog { get; set; }
    public bool Leaderboard { get; set; }
    public bool Preloader { get; set; }
    public bool Reachability { get; set; }
    public bool RemoteConfig { get; set; }
    public bool Social { get; set; }

    /// <summary>Handed over by the loader, and hidden by the sequence.</summary>
    public SceneObject? BlockScreen { get; set; }

    /// <summary>Keeps the loader on the screen, to work on its look.</summary>
    public bool DebugView { get; set; }

    public bool ShowProgressBar { get; set; }

    /// <summary>As a share of the screen's height.</summary>
    public float PogressBarPosition { get; set; } = -0.25f;

    /// <summary>As a share of the screen's height.</summary>
    public float PogressBarHeight { get; set; } = 0.025f;
}
