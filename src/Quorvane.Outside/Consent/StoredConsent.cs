using System.Text;

namespace Quorvane.Outside;

/// <summary>The desktop's consent: everybody is asked once, and the answer is kept in the data folder.</summary>
public sealed class StoredConsent(IFileSystem files) : IConsentManager
{
    public const string FileName = "Consent.txt";
    private const string Yes = "yes";
    private const string No = "no";

    /// <summary>Room for an answer and whatever an editor puts around it. A larger file holds no answer, and is not read.</summary>
    public const int MostBytes = 1024;

    private readonly string path = Path.Combine(files.DataFolder, FileName);
    private bool? answer;
    private bool isUpdated;

    public IConsentForm? Form { get; set; }

    /// <summary>Stands in for the player when nothing is stored. It is not kept.</summary>
    public bool? PresetAnswer { get; set; }

    public ConsentStatus Status =>
        answer is not null ? ConsentStatus.Obtained
        : isUpdated ? ConsentStatus.Required
        : ConsentStatus.Unknown;

    public PrivacyOptionsStatus PrivacyOptions =>
        isUpdated ? PrivacyOptionsStatus.NotRequired : PrivacyOptionsStatus.Unknown;

    public bool AllowsRecording => answer == true;

    public void Reset()
    {
        answer = null;
        isUpdated = false;
        try
        {
            files.Delete(path);
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            EngineConsole.Warning($"The stored consent could not be removed: {failure.Message}");
        }
    }

    public void Update(ConsentRequest request, Action<string?> completed)
    {
        answer = Encoding.UTF8.GetString(files.TryRead(path, MostBytes) ?? []).Trim() switch
        {
            Yes => true,
            No => false,
            _ => PresetAnswer,
        };
        isUpdated = true;
        completed(null);
    }

    public void ShowFormIfRequired(Action<string?> completed)
    {
        if (Status != ConsentStatus.Required)
            completed(null);
        else if (Form is null)
            completed("There is no form to show.");
        else
            Form.Ask(agreed => completed(Keep(agreed) ? null : "The answer could not be stored."));
    }

    private bool Keep(bool agreed)
    {
        answer = agreed;
        return files.TryReplace(path, Encoding.UTF8.GetBytes(agreed ? Yes : No));
    }
}
