/*
 * Turns text parameters into a kind of payment and an amount, and writes them to the unlockable
 * paired with each. This runs on enabling and after a sync whatever its result, since text that
 * cannot be read falls back to the entry's own defaults. Each pass sets all the entries again, so
 * a text that stops being valid brings its default back.
 */
using System.Globalization;

namespace Mirelune;

/// <summary>Prices that are set from afar as text: "Coins 350" or "Video 3". Any other text means the default.</summary>
public sealed class Slime_RemoteConfig_Unlock : CommonBehaviour, IServiceListener_RemoteConfig
{
    public required IReadOnlyList<ParameterType> ParameterTypes { get; init; }

    public static void SetParameterType(ParameterType parameterType, UnlockableType type, int amount) =>
        (parameterType.Unlockable.Type, parameterType.Unlockable.NumberToPay) = (type, amount);

    public void DidSync(IService_RemoteConfig service, IService_RemoteConfig.SyncResult result) => RemoteConfigSynced();

    public void RemoteConfigSynced()
    {
        foreach (ParameterType entry in ParameterTypes)
        {
            (UnlockableType type, int amount) =
                Parse(entry.Parameter.CurrentValue) ?? (entry.DefaultType, entry.DefaultAmount);
            SetParameterType(entry, type, amount);
        }
    }

    protected override void OnEnable()
    {
        RemoteConfigSynced();
        Service_RemoteConfig.Provider?.RegisterListener(this);
    }

    protected override void OnDisable() => Service_RemoteConfig.Provider?.UnregisterListener(this);

    private static (UnlockableType, int)? Parse(string text)
    {
        // The split must give exactly two pieces: "Coins  350" with two spaces gives three and is
        // refused, as is an amount too large for an int.
        if (
            text.Split(' ') is not [var kind, var number]
            || !int.TryParse(number, CultureInfo.InvariantCulture, out int amount)
        )
            return null;
        // Case matters, and 0 is allowed: "Coins 350" gives Bank and 350, while "coins 350" and
        // "Video -1" give null.
        return (kind, amount) switch
        {
            ("Video", >= 0) => (UnlockableType.Video, amount),
            ("Coins", >= 0) => (UnlockableType.Bank, amount),
            _ => null,
        };
    }

    public sealed record ParameterType(
        RemoteConfig_Parameter_String Parameter,
        Unlockable Unlockable,
        int DefaultAmount,
        UnlockableType DefaultType
    );
}
