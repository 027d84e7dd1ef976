/*
 * Styles the viewers that the decoration steps show, then makes one page each for types, materials
 * and colors. The material and color pages share a strip of the chosen decorations at the top, and
 * their bodies come from Choices. There two updaters watch the same flag of
 * SlimeManager_Decorations in opposite senses, so the picker gives way to the notice when the flag
 * is set.
 */
namespace Mirelune.Content;

/// <summary>The steps in which decorations are picked, and then a material and colours for each of them.</summary>
internal static class DecorationScreens
{
    /// <summary>
    /// Sizes both the strip's cells and the top area that holds them, so the two change together:
    /// the area is 330 + 70 = 400 high, and Chosen keeps 22 of that free at the bottom.
    /// </summary>
    private const float ChosenHeight = 330;

    public static Screen_Content[] Build(GameContent game)
    {
        Global_Steps steps = game.Global.Steps;
        Global_Viewers viewers = game.Global.Viewers;
        // These must be the flags of the manager that MakingContent puts in the scene, or the
        // notices would follow flags that nothing else there shares.
        SlimeManager_Decorations decorations = game.Making.Decorations;
        viewers.Decorations_Types.AsPicker();
        viewers.Decorations_Materials.AsPicker();
        viewers.Decorations_Colors.AsSmallPicker();
        viewers.Selected_Decorations_Types.AsStrip(290, ChosenHeight, Cells.Name, Cells.Selection);

        // The advice is formatted here, while the bodies are built by delegates, so MultiSelectMax
        // needs its final value before Build runs.
        return
        [
            StepPages
                .For(game, steps.Pick_Decorations_Type)
                .WithDetails($"Pick up to {viewers.Decorations_Types.MultiSelectMax}")
                .WithBody(() => Grids.For(viewers.Decorations_Types)),
            ForEachChosen(steps.Pick_Decorations_Material, "Tap a decoration, then its material")
                .WithBody(() =>
                    Choices(
                        viewers.Decorations_Materials,
                        decorations.HideDecorationMaterials,
                        "This one keeps its own material"
                    )
                ),
            ForEachChosen(
                    steps.Pick_Decorations_Colors,
                    $"Tap a decoration, then up to {viewers.Decorations_Colors.MultiSelectMax} colors"
                )
                .WithBody(() =>
                    Choices(
                        viewers.Decorations_Colors,
                        decorations.HideDecorationColors,
                        "This one keeps its own colors"
                    )
                ),
        ];

        Screen_Content ForEachChosen(Sequence_Step step, string advice) =>
            StepPages
                .For(game, step)
                .WithDetails(advice)
                .WithTop(ChosenHeight + 70, () => Chosen(viewers.Selected_Decorations_Types));
    }

    /// <summary>
    /// The list is declared by the argument before CenteredStrip, so the grid has to come first.
    /// </summary>
    private static SceneObject Chosen(VariableDefinition_Viewer viewer) =>
        Group(nameof(Chosen), Grids.For(viewer).As(out var list), new CenteredStrip(viewer, list)).Stretch(bottom: 22);

    /// <summary>A picker, which gives way to a notice while the decoration being edited leaves no choice.</summary>
    private static SceneObject Choices(VariableDefinition_Viewer viewer, Variable_Bool isFixed, string notice) =>
        Group(
            nameof(Choices),
            new Image { Sprite = Surfaces.Sheet, Color = Color.Hex(0xECE5FC) },
            Grids.For(viewer).Stretch(top: 32).As(out var picker),
            EmptyNotice(Pictures.Star, notice, "Tap another decoration above, or Next to go on.")
                .As(out var fixedNotice),
            new Update_State_SceneObject_Active { VariableBools = [isFixed], GameObjects = [fixedNotice] },
            new Update_State_SceneObject_Active
            {
                VariableBools = [isFixed],
                GameObjects = [picker],
                Type = Update_State.StateType.OnIfInactive,
            }
        );
}
