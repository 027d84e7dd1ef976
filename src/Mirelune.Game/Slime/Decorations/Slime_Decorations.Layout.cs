/*
 * Decides which points carry a decoration and what each looks like. Each public ChangeDecorations
 * variant fills decorationsData for its kind of object and, where needed, sets the push direction
 * or scale model. The work then goes through EnableNow, which clears the set and shuffles the
 * points, and AddType, which fills points and rebuilds the active list. The drawing half reads
 * that list, the job data and the push direction in every frame.
 */
namespace Mirelune;

/// <summary>
/// One set of decorations. Which point carries what is chosen once, from the slime's seed, so the order of the random
/// draws here must never change; where each one sits is worked out anew in every frame.
/// </summary>
public sealed partial class Slime_Decorations
{
    private const float PreviewRadius = 0.5f;

    private readonly InfoDecorations infoDecorations = new();
    private readonly Slime_Decorations_Data decorationsData = new();
    private readonly List<InfoDecoration> activeDecorations = [];
    /// <summary>
    /// Indexed by point, with null for a bare one, so a point carries at most one decoration.
    /// </summary>
    private InfoDecoration?[] decorationAtPoint = [];
    /// <summary>
    /// Each point once, in shuffled order; this sets the order in which decorations appear.
    /// </summary>
    private int[] randomPoints = [];
    private Global_Properties global = null!;
    /// <summary>
    /// Null means that the set is not ready, and drawing then does nothing.
    /// </summary>
    private JobData? jobData;
    private Vector3 pushedInDirection;
    /// <summary>
    /// Affects both how deep a decoration sinks, fixed in AddType, and its magnification, worked
    /// out in each frame.
    /// </summary>
    private Slime_Parameters_Decoration_Positions.ScaleModel? model;

    /// <summary>In the order in which they appear as they are poured.</summary>
    public IReadOnlyList<InfoDecoration> ActiveDecorations => activeDecorations;

    public void ChangeDecorations_Slime(
        Slime_Vertex slimeVertex,
        Definition_Slime slime,
        Definition_Mixer? mixer,
        Global_Properties global
    )
    {
        PushInAs(mixer?.Decorations);
        // Must come before ChangeDecorations, because EnableNow takes the job data from this
        // setup.
        decorationsData.SetupAsSlime(slime, slimeVertex);
        ChangeDecorations(
            slime,
            slime.Appearance.Slime_Decoration_Groups,
            Coverage(slime, isMiniSlime: false, global),
            1,
            global
        );
    }

    public void ChangeDecorations_Mixer(
        SceneObject scaledObject,
        Definition_Slime slime,
        Definition_Mixer? mixer,
        Slime_Color_Values colorValues,
        Global_Properties global
    )
    {
        // Done before the check, so a mixer without positions shows no decorations instead of
        // those set earlier.
        DisableNow();
        if (mixer?.Decorations is not { } positions)
            return;
        PushInAs(positions);
        decorationsData.SetupAsCircular(
            slime,
            colorValues,
            Coverage(slime, isMiniSlime: false, global),
            scaledObject,
            positions,
            jar: false
        );
        // The coverage was already given to the setup above, so 1 is passed here in place of
        // giving it twice.
        ChangeDecorations(slime, slime.Appearance.Slime_Decoration_Groups, 1, positions.Scale, global);
    }

    public void ChangeDecorations_MiniJar(
        SceneObject scaledObject,
        Definition_Slime slime,
        Slime_Color_Values colorValues,
        Global_Properties global
    )
    {
        // Set before the decorations are added, since AddType asks the model how deep each one
        // sinks.
        model = global.Decoration_Positions_MiniJar.Model;
        decorationsData.SetupAsCircular(
            slime,
            colorValues,
            Coverage(slime, isMiniSlime: true, global),
            scaledObject,
            global.Decoration_Positions_MiniJar,
            jar: true
        );
        ChangeDecorations(slime, slime.Appearance.Slime_Decoration_Groups, 1, 1, global);
    }

    /// <summary>A ball of one type in its default material and colours.</summary>
    public void ChangeDecorations_DecorationType(
        SceneObject scaledObject,
        Definition_Decoration decoration,
        Global_Properties global
    ) =>
        Preview(
            scaledObject,
            new()
            {
                Type = decoration,
                Material = decoration.DefaultMaterial,
                Colors = decoration.DefaultColors,
            },
            global
        );

    /// <summary>A ball of one type as the current slime has it.</summary>
    public void ChangeDecorations_DecorationGroup(
        SceneObject scaledObject,
        Definition_Decoration decoration,
        Global_Properties global
    )
    {
        // If the current slime has no group for this decoration, the set is left as it was.
        if (global.Variables.Slime.Value?.Appearance.Slime_Decoration_Group_For_Decoration(decoration) is { } group)
            Preview(scaledObject, group, global);
    }

    public void ChangeDecorations(
        Definition_Slime slime,
        IReadOnlyList<Slime_Decoration_Group> groups,
        float coveragePercent,
        float scale,
        Global_Properties global
    )
    {
        // The seed comes before EnableNow, because the shuffle in there already draws from Index,
        // as do the colours and turns in AddType. Seeding later would give the same slime another
        // order each time.
        Index.SetRandomSeed(slime.RandomSeed);
        EnableNow(global);
        // Groups and point lists are paired by position, and the loop ends with the shorter of the
        // two.
        foreach (
            var (group, points) in groups.Zip(
                Slime_Decorations_Coverage.DistributeEvenlyIntoGroups(decorationsData, coveragePercent, global)
            )
        )
            AddType(group.Type, group.Material, group.Colors, scale, randomColors: true, points);
        // Ends the fixed sequence, so that later draws from Index do not follow from this slime's
        // seed.
        Index.RandomizeSeed();
    }

    /// <summary>Makes the set ready, with every point bare.</summary>
    public void EnableNow(Global_Properties global)
    {
        this.global = global;
        // On a slime the mesh's own job data is shared, so decorations follow its deformation.
        // Otherwise a still mesh is built from the positions and normals laid out in the setup.
        jobData = decorationsData.SlimeVertex?.JobData ?? new(new(decorationsData.Positions, decorationsData.Normals));
        infoDecorations.Clear();
        activeDecorations.Clear();
        // Sized by the mesh, so any point index below its count is valid in AddType.
        decorationAtPoint = new InfoDecoration[jobData.MeshData.Count];
        randomPoints = ShuffledPoints(jobData.MeshData.Count);
    }

    /// <summary>
    /// Only drawing stops; the list stays until EnableNow clears it.
    /// </summary>
    public void DisableNow() => jobData = null;

    public int[] CreateIndexesFor_DecorationsType() => ShuffledPoints(decorationsData.Positions.Length);

    /// <summary>Puts a decoration on each of the points, taking the type's variations in turn.</summary>
    public void AddType(
        Definition_Decoration? type,
        Definition_Decoration_Material? material,
        Definition_Material_Color?[] colors,
        float scale,
        bool randomColors,
        int[] indexes
    )
    {
        if (type is null)
            Logging.Log("Type is Null", Logging.LogType.Warning);
        // A type that is missing or has no variations returns before any random draw, and leaves
        // the active list alone.
        if (type is not { Variations: [_, ..] variations })
            return;
        // Starts at a random variation and then goes round: with three variations and a start of
        // 2, the order is 2, 0, 1.
        int nextVariation = Rng.Range(0, variations.Length);
        int lastColor = colors.Length > 0 && !randomColors ? Rng.Range(0, colors.Length) : 0;
        foreach (int point in indexes)
        {
            Slime_Decoration_Variation variation = variations[nextVariation++ % variations.Length];
            // An empty list of colours falls back on the default one. When taken in turn, the
            // index is raised before use, so a start of 0 among three colours gives 1, 2, 0.
            Definition_Material_Color? color =
                colors.Length == 0 ? global.Defaults.GenericDefinition_Color
                : randomColors ? Index.RandomItem(colors)
                : colors[++lastColor % colors.Length];
            // A variation of size 2 at scale 1 has a decoration size of 0.2, which the global size
            // then multiplies.
            float size = global.Variables.Decoration_Size.Value * variation.DecorationSize(scale);
            // Replaces whatever the point carried before.
            decorationAtPoint[point] = new()
            {
                Point = point,
                Variation = variation,
                Properties = infoDecorations.CreatePropertyBlocks(
                    decorationsData,
                    global.SlimeMaterialManager,
                    variation,
                    material,
                    color
                ),
                Rotation = Rotations.Euler(Index.RandomRotation(variation.Rotation / 360)),
                Scale = size,
                Sinking = model?.Sinking(variation, size) ?? 0,
            };
        }
        // Rebuilt in full on each call, so that the types are mixed in pouring order and not
        // listed one after another. With points shuffled to 2, 0, 1 and decorations on 0 and 2,
        // the list holds that of 2, then that of 0.
        activeDecorations.Clear();
        activeDecorations.AddRange(randomPoints.Select(point => decorationAtPoint[point]).OfType<InfoDecoration>());
    }

    private static float Coverage(Definition_Slime slime, bool isMiniSlime, Global_Properties global) =>
        Slime_Decorations_Coverage.CoverageMaximum(slime.Appearance.Slime_Decoration_Groups, isMiniSlime, global);

    private static int[] ShuffledPoints(int count)
    {
        int[] points = [.. Enumerable.Range(0, count)];
        Index.Shuffle(points);
        return points;
    }

    /// <summary>
    /// Without positions the direction is zero, so pushing in moves nothing.
    /// </summary>
    private void PushInAs(Slime_Parameters_Decoration_Positions? positions) =>
        pushedInDirection = positions is null ? Vector3.Zero : positions.PushedInDirection * positions.PushedInMax;

    private void Preview(SceneObject scaledObject, Slime_Decoration_Group group, Global_Properties global)
    {
        model = global.Decoration_Positions_MiniSlime.Model;
        // The room for decorations depends on the scaled object, and limits how many points the
        // ball gets.
        int room = Slime_Decorations_Data.MaxNum(global.Decoration_Positions_MiniSlime, scaledObject);
        decorationsData.SetupAsSpherical(
            null,
            Slime_Decorations_Coverage.CoverageMaximum(group.Type, global),
            room,
            PreviewRadius
        );
        // Follows the setup, whose positions it turns into a mesh, and precedes AddType, which
        // needs the cleared point array.
        EnableNow(global);
        // Colours are taken in turn, so that a small ball shows them evenly, and every position is
        // offered to the one type.
        AddType(group.Type, group.Material, group.Colors, 1, randomColors: false, CreateIndexesFor_DecorationsType());
    }
}
