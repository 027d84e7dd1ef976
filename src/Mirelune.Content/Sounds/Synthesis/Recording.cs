namespace Mirelune.Content;

/// <summary>Turns a recipe into clips. Each take is seeded by its name, so it is unlike the others and never changes.</summary>
internal static class Recording
{
    /// <summary>The seconds by which the takes of a <see cref="Chain"/> are meant to overlap.</summary>
    public const float Crossfade = 0.12f;

    /// <summary>Takes that start and end in silence.</summary>
    public static AudioClip[] Shots(string name, int takes, float seconds, Action<Take> recipe) =>
        Record(name, takes, seconds, recipe, isLoop: false, (0.0005f, seconds * 0.15f));

    /// <summary>Takes of a steady texture, faded at both ends to run into one another in any order.</summary>
    public static AudioClip[] Chain(string name, int takes, float seconds, Action<Take> recipe) =>
        Record(name, takes, seconds, recipe, isLoop: true, (Crossfade, Crossfade));

    /// <summary>A single take whose end runs into its start.</summary>
    public static AudioClip Loop(string name, float seconds, Action<Take> recipe) =>
        Record(name, takes: 1, seconds, recipe, isLoop: true, (0, 0))[0];

    private static AudioClip[] Record(
        string name,
        int takes,
        float seconds,
        Action<Take> recipe,
        bool isLoop,
        (float In, float Out) fade
    )
    {
        return [.. Enumerable.Range(1, takes).Select(number => Clip($"{name} {number}"))];

        AudioClip Clip(string title) =>
            new(
                title,
                seconds,
                samples =>
                {
                    recipe(new Take(samples, Seed(title), isLoop));
                    Mastering.Level(samples);
                    Mastering.Fade(samples, fade.In, fade.Out);
                }
            );
    }

    // The hash code of a string differs from run to run.
    private static int Seed(string title) => title.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));
}
