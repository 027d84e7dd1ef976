using System.Text.Json.Nodes;

namespace Mirelune;

/// <summary>The counters of the player's career.</summary>
public sealed class Data_Slimer : SavedRecord<Data_Slimer>
{
    public int Coins { get; set; }

    /// <summary>Every coin that came in, spent or not, which the coin goals count. Never below Coins.</summary>
    public int Coins_Earned { get; set; }
    public int Videos_Posted { get; set; }
    public int Followers_Rewarded { get; set; }

    public override string SaveId() => "Data Slimer";

    public override JsonObject Save() =>
        new()
        {
            ["Coins"] = Coins,
            ["Coins_Earned"] = Coins_Earned,
            ["Videos_Posted"] = Videos_Posted,
            ["Followers_Rewarded"] = Followers_Rewarded,
        };

    /// <summary>A save from before the earnings were counted has earned at least what it holds.</summary>
    public override void Load(JsonObject data) =>
        (Coins, Coins_Earned, Videos_Posted, Followers_Rewarded) = (
            data.Int("Coins"),
            Math.Max(data.Int("Coins_Earned"), data.Int("Coins")),
            data.Int("Videos_Posted"),
            data.Int("Followers_Rewarded")
        );

    /// <summary>Any record that has a JSON form is read through it, though one of another kind counts as dropped.</summary>
    public override void LoadPlain(object data)
    {
        if (data is ISaveable_Json saveable)
            Load(saveable.Save());
        if (data is not Data_Slimer)
            SavedJson.Dropped(SaveId());
    }

    public override void ResetSaveable() => Load([]);

    public override void StartTest() => (Coins, Coins_Earned, Videos_Posted, Followers_Rewarded) = (1000, 1500, 200, 5);

    public override bool DidPassTest() =>
        SelfTest.Passes(
            static message => Logging.Log(message),
            (Coins == 1000, "Coins"),
            (Coins_Earned == 1500, "Coins Earned"),
            (Videos_Posted == 200, "Videos Posted"),
            (Followers_Rewarded == 5, "Followers Rewarded")
        );
}
