namespace Mirelune.Content;

/// <summary>How one slime type sounds: a body that squelches, and the grains of whatever was mixed into it.</summary>
/// <param name="Type">The slime type's name.</param>
/// <param name="Body">The pitch of its squelch in hertz: low is thick and heavy.</param>
/// <param name="Wetness">From 0, a dry smear, to 1, dripping.</param>
/// <param name="Grains">How many grains sound in a second of dragging.</param>
/// <param name="Grain">Lays one grain, given a time and a strength.</param>
internal sealed record SlimeTimbre(
    string Type,
    float Body,
    float Wetness,
    float Grains,
    Action<Take, float, float> Grain
)
{
    /// <summary>A finger ploughing through the slime.</summary>
    public void Drag(Take take)
    {
        take.Throughout(9, at => take.Swish(at, 0.4f, (take.Around(Body * 0.7f), take.Around(Body, 0.5f)), 3, 0.09f));
        take.Throughout(
            7,
            at => take.Squelch(at, take.Around(0.2f, 0.5f), take.Around(Body, 0.5f), take.Between(0.25f, 0.6f), Wetness)
        );
        take.Throughout(14 * Wetness, at => take.Bubble(at, take.Around(Body * 1.8f, 0.9f), take.Strength() * 1.2f));
        take.Throughout(Grains, at => Grain(take, at, take.Strength()));
    }

    /// <summary>A fingertip coming unstuck: the film tears, air rushes into the dent, and the slime settles.</summary>
    public void Pop(Take take)
    {
        var pitch = take.Around(Body, 0.25f);
        take.Tick(0.001f, pitch * 5, 0.5f * Wetness);
        take.Ring(0.004f, pitch * 0.75f, 0.13f, 0.6f + 1.2f * Wetness, bend: take.Between(2.4f, 3.6f), attack: 0.003f);
        take.Thud(0.002f, pitch * 0.45f, 0.5f);
        take.Squelch(0.005f, take.Around(0.15f), pitch * 1.2f, 0.4f, Wetness);
        take.Scatter(0.05f, 0.16f, 22 * Wetness, at => take.Bubble(at, take.Around(pitch * 2.6f, 0.6f), 0.3f));
        take.Scatter(0.005f, 0.18f, Grains + 10, at => Grain(take, at, take.Strength() * (1.2f - 5 * at)));
    }
}
