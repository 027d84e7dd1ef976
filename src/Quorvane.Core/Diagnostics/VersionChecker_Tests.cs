/*
 * Hands the two authored versions to VersionChecker, the current one first, and logs its verdict
 * when CheckVersion is called.
 */
namespace Quorvane.Core;

/// <summary>Logs how two versions compare.</summary>
public sealed class VersionChecker_Tests : SceneComponent
{
    public required string CurrentVersion { get; init; }
    public required string MinimumVersion { get; init; }

    public void CheckVersion() =>
        Logging.Log(this, "Version Is At Least " + VersionChecker.VersionIs_AtLeast(CurrentVersion, MinimumVersion));
}
