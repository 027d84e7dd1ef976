namespace Mirelune.Content;

/// <summary>The steps in which the slime's type and colours are picked from a grid.</summary>
internal static class PickScreens
{
    public static Screen_Content[] Build(GameContent game)
    {
        Global_Steps steps = game.Global.Steps;
        Global_Viewers viewers = game.Global.Viewers;
        viewers.Slime_Type.AsPicker();
        viewers.Slime_Color_Type.AsPicker(columns: 2, heightOverWidth: 1.54f);
        viewers.Slime_Color_1.AsSmallPicker();
        viewers.Slime_Color_2.AsSmallPicker();
        viewers.Slime_Color_3.AsSmallPicker();

        return
        [
            Pick(steps.Pick_Slime_Type, viewers.Slime_Type),
            Pick(steps.Pick_Slime_Color_Type, viewers.Slime_Color_Type).WithDetails("One color, or a mix of several?"),
            Pick(steps.Pick_Slime_Color_Main, viewers.Slime_Color_1),
            Pick(steps.Pick_Slime_Color_1, viewers.Slime_Color_1),
            Pick(steps.Pick_Slime_Color_2, viewers.Slime_Color_2),
            Pick(steps.Pick_Slime_Color_3, viewers.Slime_Color_3),
        ];

        Screen_Content Pick(Sequence_Step step, VariableDefinition_Viewer choices) =>
            StepPages.For(game, step).WithBody(() => Grids.For(choices));
    }

    /// <summary>For long lists, of which as much as possible should be in sight.</summary>
    public static VariableDefinition_Viewer AsSmallPicker(this VariableDefinition_Viewer viewer) =>
        viewer.AsPicker(columns: 4, heightOverWidth: 1.4f);
}
