/*
 * Runs one frame of a decoration set. DrawDecorations calls UpdateJobs, which gathers the frame's
 * inputs, deforms the slime if there is one, and lets the decoration job place everything. It then
 * draws the leading part of the list, as far as pouring has come, leaving out those that the job
 * hid. Nothing happens while the set has no job data.
 */
namespace Mirelune;

public sealed partial class Slime_Decorations
{
    private const float CullingMargin = 0.2f;

    private Padding cullingBounds;

    /// <summary>One frame: deforms the slime under the decorations, if there is one, and draws them on it.</summary>
    public void DrawDecorations(SceneObject parent, Camera decorationCamera, bool pushIn, bool frontOnly, bool isSlime)
    {
        if (jobData is null)
            return;
        // The whole list is placed, even those not yet poured in; the count below only limits the
        // drawing.
        UpdateJobs(parent, decorationCamera, pushIn, frontOnly);
        // Rounded down: half of 25 decorations shows the first 12. As the list keeps its order,
        // pouring more adds to those shown and moves none.
        int numToShow = GetNumToShow(isSlime);
        for (int i = 0; i < numToShow; i++)
            if (activeDecorations[i].ShouldShow)
                DrawDecoration(parent, activeDecorations[i]);
    }

    public void UpdateJobs(SceneObject parent, Camera decorationCamera, bool pushIn, bool frontOnly)
    {
        if (jobData is not { } data)
            return;
        Transform transform = parent.Transform;
        Global_Variables variables = global.Variables;
        // The flat sheet differs twice: its up axis is the world's, turned back into the parent's
        // space, and its decorations are culled against the visible area. Other shapes skip that
        // test, so their padding can stay at its default.
        bool isFlat = decorationsData.SlimeVertex?.ColorValues.Shape_IsFlat() == true;
        // Magnification makes up for the parent's scale, which the job does not otherwise apply to
        // sizes: a model size of 2 under a parent scaled to 0.5 gives 1. A set with neither a
        // scale model nor a slime mesh stays at 1.
        data.DecorationInputs = new()
        {
            ParentMatrix = transform.LocalToWorld,
            ParentRotation = transform.Rotation,
            Up = isFlat ? Vector3.Transform(Vector3.UnitY, Quaternion.Inverse(transform.Rotation)) : Vector3.UnitY,
            DoNotRotate_Rotation = Rotations.Look(transform.Position - decorationCamera.Transform.Position),
            PushedInDirection =
                pushedInDirection * (global.ShouldMorph() ? Maths.Clamp01(variables.Slime_MorphAmount.Value) : 1),
            DepthAdjustment = variables.Decoration_DepthAdjustment.Value,
            DepthMax = variables.Decoration_DepthMax.Value,
            NormalAdjustment = variables.Decoration_NormalAdjustment.Value,
            DeepHoleThreshold = variables.Decoration_DeepHoleThreshold.Value,
            Magnification =
                model is null && !decorationsData.HasSlimeVertex ? 1 : (model?.Size ?? 1) * transform.LossyScale.X,
            CreaseDepth = decorationsData.HasSlimeVertex
                ? decorationsData.Slime?.Appearance.Slime_Material?.CreaseDepth ?? 0
                : 0,
            PushIn = pushIn,
            FrontOnly = frontOnly,
            HasCenterWorld = isFlat,
            Padding = isFlat ? CullingBounds() : default,
        };
        // Has to run before the decoration job, which reads the vertices and normals that belong
        // to this frame.
        decorationsData.SlimeVertex?.RunAndDraw();
        new JobDecorations(data, activeDecorations).Run();
    }

    /// <summary>How many of the decorations have been poured in so far.</summary>
    public int GetNumToShow(bool isSlime) =>
        Maths.FloorToInt(Maths.Clamp01(isSlime ? PercentToShow() : 1) * activeDecorations.Count);

    /// <summary>The part of the world that the flat sheet covers, with a margin.</summary>
    public Padding CullingBounds()
    {
        // When there is no such area, the bounds last worked out are used again. The margin is
        // added before the foreshortening, so at the top and bottom it is scaled too.
        if (Service_UI.Provider?.GetUIScene()?.UICenterWorld is { } area)
            cullingBounds = new()
            {
                Top = (area.Side_Top() + CullingMargin) * UI_CenterWorld.Foreshortening,
                Bottom = (area.Side_Bottom() - CullingMargin) * UI_CenterWorld.Foreshortening,
                Left = area.Side_Left() - CullingMargin,
                Right = area.Side_Right() + CullingMargin,
            };
        return cullingBounds;
    }

    private static void DrawDecoration(SceneObject parent, InfoDecoration decoration)
    {
        for (int subMesh = 0; subMesh < decoration.Properties.Length; subMesh++)
        {
            SubMeshProperties properties = decoration.Properties[subMesh];
            // Only pieces of a clear material have a deep version, so the others look the same in
            // a hole.
            Material material = decoration.ShouldShowDeepMaterial
                ? properties.DeepMaterial ?? properties.Material
                : properties.Material;
            Draw.Mesh(
                parent,
                decoration.Variation.Mesh,
                decoration.Matrix,
                material,
                subMesh,
                properties.MaterialPropertyBlock
            );
        }
    }

    private float PercentToShow()
    {
        Global_Steps steps = global.Steps;
        // Hiding comes before the active steps, so it wins whatever their ingredients say.
        if (steps.ShouldHideDecorations())
            return 0;
        // While decorations are being created, the ingredient alone decides, and the share stored
        // in the group is left out.
        if (steps.Add_Decorations_Create.IsActive())
            return steps.Add_Decorations_Create.Ingredient.Value;
        // Outside the selling step this counts as fully poured, which leaves only the group's
        // share: selling at 0.5 with a share of 0.8 shows 0.4.
        float poured = steps.Add_Decorations_Sell.IsActive() ? steps.Add_Decorations_Sell.Ingredient.Value : 1;
        // The first group's share stands for the whole slime; without a slime or a group it is 1.
        return poured
            * (
                global.Variables.Slime.Value?.Appearance.Slime_Decoration_Groups is [var first, ..]
                    ? first.PercentAdded
                    : 1
            );
    }
}
