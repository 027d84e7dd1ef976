/*
 * Makes a page for each ingredient step, plus one bar page that lies in front of them all. The
 * pages carry the hint, which PourHint switches as the ingredient's value rises to 1. The bar is a
 * slider cut loose from its ingredient and handed to Slime_Ingredient_ProgressBar_Next, with the
 * percentage written beside it.
 */
namespace Mirelune.Content;

/// <summary>The ingredient steps: the mixer is seen between a bar that fills and a hint at what to do.</summary>
internal static class PourScreens
{
    private const float BarHeight = 144;

    public static Screen_Content[] Build(GameContent game)
    {
        // Collected into an array because the same page objects go to InFrontOf and into the
        // result; a lazy query would make new ones each time it was read.
        Screen_Content[] pages =
        [
            .. game.Global.Steps.AllSteps().OfType<Sequence_Step_Ingredient>().Select(step => Page(game, step)),
        ];
        Screen_Content bar = game.Shell.InFrontOf("Pour Bar", pages).WithTop(BarHeight, () => Bar(game.Global));
        // Raised by 12, so the bar ends at StepPages.Top + 132, short of the panel's edge at
        // StepPages.Top + 144.
        bar.Top = StepPages.Top - 12;
        return [.. pages, bar];
    }

    private static Screen_Content Page(GameContent game, Sequence_Step_Ingredient step)
    {
        Screen_Content plain = game.Shell.Page(step.GameState!);
        // The shell gives a plain page, so its parts move to one that knows its step. Elements_Top
        // must come along before OverWorldBelow adds up the strips.
        var page = new Screen_Content_Ingredient
        {
            Name = plain.Name,
            Prefab = plain.Prefab,
            Elements_Top = plain.Elements_Top,
            Step = step,
        };
        return StepPages
            .Furnish(page, game, step)
            .OverWorldBelow(StepPages.Top + BarHeight)
            .WithBottom(220, () => Hint(game.Global.Steps, step));
    }

    private static SceneObject Bar(Global_Properties global)
    {
        SceneObject slider = Bars.Slider(global.Steps.Add_Activator.Ingredient, Palette.Pink, Icons.Hand)
            .Get(out Update_Event_Variable_Float_ProgressBar binder);
        // The slider had to be made for some ingredient; clearing GameEvent unties it from that
        // one, and IsSlider is turned off as well.
        ProgressBar bar = binder.ProgressBar;
        (binder.GameEvent, bar.IsSlider) = (null, false);
        // Hangs on the fill's right edge, so the drop travels with the level.
        bar.RectFill.SceneObject.With(
            SceneObject
                .Rect("Drop")
                .Sized(108, 108)
                .Backed(Surfaces.RaisedPill, Palette.Paper)
                .With(Icon(Icons.Drop, 60, Palette.Pink))
                .Pin(Anchors.Right, 26)
        );

        return Row(
            30,
            slider.Width(820),
            Text("", Metrics.BodySize, Palette.Slate).OneLine().Width(160).Get(out Label percent),
            new ProgressBar_Percent { Bar = bar, Text = percent },
            new Slime_Ingredient_ProgressBar_Next { Global = global, ProgressBar = binder }
        );
    }

    /// <summary>An ingredient of which a little will do asks for more only once that little is in.</summary>
    private static SceneObject Hint(Global_Steps steps, Sequence_Step_Ingredient step)
    {
        // Left null when the step can't end early; PourHint then keeps the pouring advice until
        // the value reaches 1.
        SceneObject? more = step.Ingredient.CanExitEarly ? Advice(Icons.Hand, Palette.Paper, "Hold to add more") : null;
        return Group(
            "Hint",
            Advice(Icons.Hand, Palette.Paper, WhatToDo(steps, step)).As(out var pouring),
            more,
            Advice(Icons.Check, Palette.Mint, "All in! Tap Next").As(out var done),
            new PourHint
            {
                GameEvent = step.Ingredient,
                Pouring = pouring,
                More = more,
                Done = done,
            }
        );
    }

    /// <summary>Dark, because a pill in the colour of Next would be taken for it.</summary>
    private static SceneObject Advice(Sprite icon, Color tint, string words) =>
        Pill(Palette.Ink, 140, Icon(icon, 76, tint), Heading(words, Palette.Paper).OneLine());

    /// <summary>
    /// The clay steps are compared first, so their words win whatever sound their ingredient has.
    /// </summary>
    private static string WhatToDo(Global_Steps steps, Sequence_Step_Ingredient step) =>
        step.Ingredient switch
        {
            _ when step == steps.Add_Clay_Bowl => "Squish all the clay",
            _ when step == steps.Add_Clay_Mixer => "Hold to mix it in",
            { Sound: Slime_Ingredient.SoundType.Sprinkle } => "Hold to sprinkle",
            { Sound: Slime_Ingredient.SoundType.ShaveFoam } => "Hold to spray",
            _ => "Hold to pour",
        };
}
