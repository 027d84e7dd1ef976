namespace Mirelune.Content;

/// <summary>What the screens of all steps share: the header with Next, and the dots that say how far the player is.</summary>
internal static class StepPages
{
    public const float DotsHeight = 56;

    /// <summary>The height of the header and the dots together.</summary>
    public const float Top = Metrics.HeaderHeight + DotsHeight;

    public static Screen_Content For(GameContent game, Sequence_Step step) =>
        Furnish(game.Shell.Page(step.GameState!), game, step);

    public static Screen_Content Furnish(Screen_Content page, GameContent game, Sequence_Step step) =>
        page.WithNext().WithTop(DotsHeight, () => Dots(StageOf(step, game.Global.Steps)));

    /// <summary>Shows the world below a pale panel, on which the header stays readable when the lights go out.</summary>
    public static Screen_Content OverWorldBelow(this Screen_Content page, float height)
    {
        float strips = page.Elements_Top.Sum(strip => strip.Height);
        const float Overhang = 100;
        return page.OverWorld()
            .WithBody(() =>
                Group("Panel")
                    .Backed(Surfaces.Rounded(72), Palette.Mist)
                    .AtTop(height + Overhang, inset: -strips - Overhang)
            );
    }

    private static MakingStage StageOf(Sequence_Step step, Global_Steps steps)
    {
        Sequence_Step[] firstSteps =
        [
            steps.Select_Mixer,
            steps.Pick_Slime_Type,
            steps.Pick_Slime_Color_Type,
            steps.Pick_Decorations_Type,
            steps.Slime_Name,
        ];
        return (MakingStage)Array.FindLastIndex(firstSteps, first => steps.PositionOf(first) <= steps.PositionOf(step));
    }

    private static SceneObject Dots(MakingStage current) =>
        Row(18, [.. Enum.GetValues<MakingStage>().Select(stage => Dot(stage, current))])
            .Named("Step Dots")
            .AtTop(24, inset: 4);

    private static SceneObject Dot(MakingStage stage, MakingStage current) =>
        SceneObject
            .Rect(stage.ToString())
            .Sized(stage == current ? 88 : 38, 24)
            .Backed(
                Surfaces.Pill,
                stage == current ? Palette.Violet
                    : stage < current ? Palette.Mint
                    : Palette.Heather.WithAlpha(0.4f)
            );
}
