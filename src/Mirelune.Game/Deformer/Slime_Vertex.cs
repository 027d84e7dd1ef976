/*
 * Setting up attaches a working copy of the shape's mesh and builds JobData, without which the
 * per-frame methods return early. UpdateSlimeDeformer then turns the touches into stretch vectors,
 * fingers and job inputs, in that order. For most shapes it goes on to run the job and draw, but
 * for a ball or a sheet RunAndDraw has to be called afterwards. Miniatures take the shorter path
 * through MakeMiniSlimeOozy. Touches and the reset request are kept in fields between these calls,
 * so the order matters.
 */
namespace Mirelune;

/// <summary>One deformable slime mesh: turns touches into the vertex job's inputs, and its results into the picture and the sound.</summary>
public sealed class Slime_Vertex
{
    /// <summary>The shader property that <see cref="OozeGathered"/> is written to.</summary>
    public const string Gathered = "_Gathered";

    /// <summary>
    /// Index i here belongs to input point i and to finger slot i.
    /// </summary>
    private readonly List<StretchVector> stretchVectors = [];
    private readonly List<MyInputPoint> touchingInputPoints = [];
    private Global_Properties global = null!;
    private Slime_Shape_Data shapeData = null!;
    private Slime_Singletons? slimeSingletons;
    /// <summary>
    /// Kept from the last update because DrawSlime, which may be called later from outside, needs
    /// them for the sounds.
    /// </summary>
    private IReadOnlyList<MyInputPoint> inputPoints = [];
    private IReadOnlyList<MyInputPoint>? nextPoints;
    private Definition_Slime? slime;
    private Camera? camera;

    /// <summary>Kept while nothing is shown, to be used again.</summary>
    private MeshData? workingCopy;
    private Type type;
    /// <summary>
    /// Stays set until UpdateJobData hands it to the job, so a reset asked for between frames is
    /// not lost.
    /// </summary>
    private bool shouldReset;
    private bool isOozy;

    /// <summary>What a mesh shows.</summary>
    public enum Type
    {
        None,
        Clay,
        Slime,
        SlimeMaterial,
        SlimeColorType,
    }

    /// <summary>None unless the deformer is set up.</summary>
    public JobData? JobData { get; private set; }

    /// <summary>Their shape is the one that the deformer works in.</summary>
    public Slime_Color_Values ColorValues { get; } = new();

    public void SetupAs_Slime(
        Definition_Slime slime,
        Slime_Shape_Data? shapeData,
        Global_Properties global,
        MeshRenderer meshRenderer
    )
    {
        // EnableNow takes no slime, and SetupColors reads this field, so it has to be set first.
        this.slime = slime;
        EnableNow(Type.Slime, global, shapeData, slime.Appearance.Slime_Material, null, meshRenderer);
    }

    public void SetupAs_Slime_Material(
        Definition_Slime_Material slimeMaterial,
        Slime_Shape_Data? shapeData,
        Global_Properties global,
        MeshRenderer meshRenderer
    ) => EnableNow(Type.SlimeMaterial, global, shapeData, slimeMaterial, null, meshRenderer);

    public void SetupAs_Slime_Color_Type(
        Definition_Slime_Color_Type slimeColorType,
        Slime_Shape_Data? shapeData,
        Global_Properties global,
        MeshRenderer meshRenderer
    ) => EnableNow(Type.SlimeColorType, global, shapeData, null, slimeColorType, meshRenderer);

    public void SetupAs_Clay(
        Definition_Slime_Material? slimeMaterial,
        Slime_Shape_Data? shapeData,
        Global_Properties global,
        MeshRenderer meshRenderer
    ) => EnableNow(Type.Clay, global, shapeData, slimeMaterial, null, meshRenderer);

    /// <summary>Starts afresh from the shape's mesh at rest.</summary>
    public void EnableNow(
        Type type,
        Global_Properties global,
        Slime_Shape_Data? shapeData,
        Definition_Slime_Material? slimeMaterial,
        Definition_Slime_Color_Type? slimeColorType,
        MeshRenderer meshRenderer
    )
    {
        // Returns before anything is detached, so a missing shape leaves the present mesh and
        // JobData in place.
        if (shapeData is null)
            return;
        // Lets go of the old mesh before WorkingCopy attaches the new reference.
        DisableNow();
        (this.type, this.global, this.shapeData) = (type, global, shapeData);
        // A missing material counts as not oozy, as with a colour type, which passes none.
        isOozy = slimeMaterial is { IsOozy: true };
        camera = Service_UI.Provider?.GetUIScene()?.Camera_Game;
        slimeSingletons = Slime_Singletons.Instance;

        MeshData meshData = WorkingCopy(meshRenderer, shapeData.ReferenceMesh);
        JobData = new(meshData)
        {
            BumpData = slimeSingletons?.Bump.Slime_Bump_Data(slimeMaterial) ?? Slime_Bump_Data.None,
        };
        if (shapeData.ShouldMorph)
            meshData.SetMorphTargets(global.TargetPositions.TargetPositions);
        SetupColors(meshData, slimeMaterial, slimeColorType);
    }

    public void DisableNow()
    {
        // Only JobData is cleared, which switches off the per-frame methods; the working copy
        // remains for WorkingCopy to attach again.
        workingCopy?.Detach();
        JobData = null;
    }

    /// <summary>Has the next frame wipe out every dent and drag.</summary>
    public void ResetVertex() => shouldReset |= JobData is not null && type != Type.SlimeColorType;

    /// <summary>One frame under the given touches. The ball and the sheet are left for their decorations to run and draw.</summary>
    public void UpdateSlimeDeformer(
        SceneObject shown,
        IReadOnlyList<MyInputPoint> inputPoints,
        IReadOnlyList<MyInputPoint>? nextPoints
    )
    {
        if (JobData is null)
            return;
        (this.inputPoints, this.nextPoints) = (inputPoints, nextPoints);
        // Turns directions seen from the camera into the mesh's own frame. If both have the same
        // rotation the two cancel out and forward is plain +Z; without a camera, only the mesh's
        // rotation is undone.
        Quaternion viewToMesh =
            Quaternion.Inverse(shown.Transform.Rotation) * (camera?.Transform.Rotation ?? Quaternion.Identity);
        var forward = Vector3.Transform(Vector3.UnitZ, viewToMesh);
        UpdateStretchVectors(inputPoints, forward, shown.Transform);
        // Has to come before UpdateJobData, which copies the curve structs: rates worked out later
        // would not reach this frame's job.
        global.SlimeParameters.Update_Rate();
        UpdateJobData(forward);
        FillFingers(JobData.Fingers);
        // Needs the fingers just filled and the dent width that UpdateJobData has set. The count
        // is capped because there can be more touches than finger slots.
        FingerTrails.Add(
            JobData.Fingers,
            Math.Min(inputPoints.Count, JobData.MaxFingers),
            JobData.ParametersHole.Width
        );
        if (!ColorValues.Shape_IsBall() && !ColorValues.Shape_IsFlat())
            RunAndDraw();
    }

    /// <summary>One frame of a miniature, which nobody touches.</summary>
    public void MakeMiniSlimeOozy()
    {
        UpdateJobData(Vector3.UnitZ);
        RunAndDraw();
    }

    /// <summary>Brings the touches into the mesh's own frame, and flattens them along the viewing axis.</summary>
    public void UpdateStretchVectors(IReadOnlyList<MyInputPoint> inputPoints, Vector3 forward, Transform shown)
    {
        stretchVectors.Clear();
        for (int i = 0; i < inputPoints.Count; i++)
            stretchVectors.Add(
                new(InTouchPlane(inputPoints[i].WorldPosition.Last), InTouchPlane(inputPoints[i].WorldPosition.Current))
            );

        Vector3 InTouchPlane(Vector2 world)
        {
            // A touch has only two coordinates, so it borrows the mesh's depth before it is
            // brought into the mesh's frame.
            Vector3 local = shown.InverseTransformPoint(world.WithZ(shown.Position.Z));
            // Takes away the part along forward, which works because forward has length 1. With
            // forward (0, 0, 1), the point (0.2, 0.1, 0.5) has a dot product of 0.5 and becomes
            // (0.2, 0.1, 0).
            return local - forward * Vector3.Dot(local, forward);
        }
    }

    public void UpdateJobData(Vector3 forward)
    {
        if (JobData is null)
            return;
        bool isClay = ColorValues.Shape_IsClay();
        // Both the shape and the global state must allow morphing; otherwise the morph variable is
        // ignored below.
        bool morphs = shapeData.ShouldMorph && global.ShouldMorph();
        float morph = global.Variables.Slime_MorphAmount.Value;
        // This is a copy of the struct, so later changes to the shared curve show only after the
        // next call. Hole also writes the active touch size into the shared curve before it is
        // copied.
        JobData.ParametersHole = global.SlimeParameters.Hole(isClay).Values;
        JobData.ParametersStretch = global.SlimeParameters.Stretch(isClay).Values;
        // Clay deforms whatever the two variables say. While morphing, the amount is kept within
        // 0.001 to 0.999 and the bumps fade as it grows: 0.25 gives a morph of 0.25 and bumps of
        // 0.75, and 1 gives 0.999 and 0. Without morphing both are 1.
        JobData.SlimeInputs = new()
        {
            InputForward = forward,
            Time = Time.Elapsed,
            ShouldDeform_Hole = isClay || global.Variables.Bool_ShouldDeform_Hole.Value,
            ShouldDeform_Stretch = isClay || global.Variables.Bool_ShouldDeform_Stretch.Value,
            ShouldBump =
                ColorValues.Shape is Slime_Shape.Ball or Slime_Shape.Flat or Slime_Shape.MiniSlime
                && !global.Steps.IsAddingIngredients(),
            ShouldReset = shouldReset,
            ShouldMorph = morphs,
            MorphAmount = morphs ? Maths.Clamp(morph, 0.001f, 0.999f) : 1,
            BumpAmount = morphs ? Maths.Clamp01(1 - morph) : 1,
        };
        // The inputs above now carry the request, so clearing it limits the wipe to one frame.
        shouldReset = false;
        // Without morphing, 0 is passed, so a ball, a sheet or a miniature runs freely. While
        // morphing, 0.25 gives 0.5, and anything from 0.5 up gives 1.
        if (isOozy && JobData.MeshData.HasMaterial)
            JobData.MeshData.Material.Set(Gathered, OozeGathered(morphs ? morph : 0));
    }

    /// <summary>
    /// How far an oozy slime has drawn itself together, from 0 where it runs freely to 1 in a bowl or a jar, where it
    /// could run nowhere. It is halfway into its jar before it has drawn in all that had run out.
    /// </summary>
    public float OozeGathered(float morph) =>
        ColorValues.Shape is Slime_Shape.Ball or Slime_Shape.Flat or Slime_Shape.MiniSlime
            ? Maths.Clamp01(2 * morph)
            : 1;

    /// <summary>Runs the vertex job and shows its result.</summary>
    public void RunAndDraw()
    {
        if (JobData is null)
            return;
        new JobSlime(JobData).Run();
        DrawSlime();
    }

    public void DrawSlime()
    {
        if (JobData?.MeshData is not { } meshData)
            return;
        meshData.Mesh.Apply();
        ColorValues.ChangeVertexColors(meshData, global.SlimeParameters);
        // Runs after the new points are applied, since normals depend on where the points are.
        if (ShouldRecalculateNormals())
            meshData.Mesh.RecalculateNormals();
        if (shapeData.SquishProgress is { } progress)
            ReportSquish(meshData, progress);
        // The points come from the last UpdateSlimeDeformer, and only those that touched the
        // surface are passed on.
        if (shapeData.ShouldPlaySounds)
            slimeSingletons?.Sounds.PlaySound(
                TouchingInputPoints(inputPoints),
                nextPoints,
                global.Variables.Slime.Value
            );
    }

    /// <summary>Those of this frame's points whose finger was on the surface; the list is reused.</summary>
    public IReadOnlyList<MyInputPoint> TouchingInputPoints(IReadOnlyList<MyInputPoint> inputPoints)
    {
        touchingInputPoints.Clear();
        // Without JobData the span is empty, so the loop adds nothing and the list comes back
        // empty.
        ReadOnlySpan<Finger> fingers = JobData?.Fingers;
        for (int i = 0; i < Math.Min(inputPoints.Count, fingers.Length); i++)
            if (fingers[i].WasTouched)
                touchingInputPoints.Add(inputPoints[i]);
        return touchingInputPoints;
    }

    /// <summary>
    /// A miniature needs new normals only when it is oozy, while the clay bowl step asks for them
    /// whatever the shape.
    /// </summary>
    public bool ShouldRecalculateNormals() =>
        ColorValues.Shape_IsBall()
        || ColorValues.Shape_IsFlat()
        || (ColorValues.Shape_IsMiniSlime() && isOozy)
        || global.Steps.Add_Clay_Bowl.IsActive();

    private MeshData WorkingCopy(MeshRenderer meshRenderer, Mesh? reference)
    {
        // The test also holds when there is no copy yet, so a first use and a change of renderer
        // both build a new one. The same renderer reuses its copy with the new reference mesh.
        if (workingCopy?.BelongsTo(meshRenderer) != true)
            return workingCopy = new(meshRenderer, reference);
        workingCopy.Attach(reference);
        return workingCopy;
    }

    private void SetupColors(
        MeshData meshData,
        Definition_Slime_Material? slimeMaterial,
        Definition_Slime_Color_Type? slimeColorType
    )
    {
        // A type whose definition is missing matches no case and leaves ColorValues as they were.
        // Clay needs no definition.
        switch (type)
        {
            case Type.Slime when slime is not null:
                // ColorValues must be filled first, because the material is configured from them
                // on the next step.
                ColorValues.SetupAsSlime(meshData, slime, shapeData.Shape, global);
                slime.Appearance.ConfigureSlimeMaterial(meshData, ColorValues, global);
                break;
            case Type.SlimeMaterial when slimeMaterial is not null:
                ColorValues.SetupAsMaterial(meshData, slimeMaterial, global);
                break;
            case Type.SlimeColorType when slimeColorType is not null:
                ColorValues.SetupAsColorType(meshData, slimeColorType, global);
                break;
            case Type.Clay:
                ColorValues.SetupAsClay(meshData, global);
                break;
        }
    }

    private void FillFingers(Span<Finger> fingers)
    {
        // Goes through all slots and not just the touched ones, so that a lifted finger is
        // switched off. With two touches, slots 0 and 1 are enabled and the rest are cleared.
        for (int i = 0; i < fingers.Length; i++)
        {
            bool isDown = i < stretchVectors.Count;
            StretchVector vector = isDown ? stretchVectors[i] : default;

            // A finger at rest goes on reporting its last move, which must not pull at the slime again.
            bool isResting = fingers[i].IsEnabled && fingers[i].InputTo == vector.To;
            // Overwrites the slot only after the test above has read last frame's target from it.
            // If that target was (1, 0, 0) and the touch still ends there, the stretch is zero
            // even when its reported move is not.
            fingers[i] = new()
            {
                IsEnabled = isDown,
                InputStretch = isResting ? default : vector.Stretch,
                InputTo = vector.To,
            };
        }
    }

    private void ReportSquish(MeshData meshData, Variable_Float progress)
    {
        int pressed = 0;
        // A point exactly at the threshold does not count.
        for (int i = 0; i < meshData.Count; i++)
            if (meshData.HoleDepth(i) > shapeData.SquishThreshold)
                pressed++;
        // With 1000 points and a needed share of 0.95, full progress takes 950 pressed points, so
        // 475 give 0.5.
        float share = Maths.InverseLerp(0, shapeData.SquishNeeded * meshData.Count, pressed);
        // Clay takes its colour from the same share, so it changes as it is squished in.
        if (shapeData.IsClay)
            meshData.SetMaterial_Color(Material.ColorProperty, global.Defaults.ClayColor(share));
        progress.Value = share;
    }
}
