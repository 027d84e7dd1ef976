namespace Mirelune.Tests;

/// <summary>A player who makes slimes with one finger and the keyboard.</summary>
public sealed class Maker(TestGame game)
{
    public Global_Properties Global => game.Content.Global;
    public Global_Steps Steps => Global.Steps;
    public Global_Viewers Viewers => Global.Viewers;
    public Global_ButtonActions Actions => Global.ButtonActions;
    public Sequence_Step? Step => Steps.CurrentStep();
    public Definition_Slime[] Shelf => [.. Global.Lists.Slimes.Definitions.Cast<Definition_Slime>()];

    private Vector2 Middle => new(game.Host.Window.Size.X / 2f, game.Host.Window.Size.Y / 2f);

    public void Press(ButtonAction action) => game.Tap(action);

    /// <summary>Presses a button of the open window by its title.</summary>
    public void Press(string title) => game.Tap(title);

    public void Pick(VariableDefinition_Viewer viewer, string name) =>
        Pick(viewer, viewer.Definition_Named(name, firstIfNotFound: false)!);

    /// <summary>Scrolls to an item and taps it.</summary>
    public void Pick(VariableDefinition_Viewer viewer, Definition item)
    {
        VirtualScrollView_Viewer list = viewer.LastActiveViewer()!;
        list.ScrollView.ScrollToDefinition(item, animated: false);
        game.Settle();
        game.Tap(list.ButtonForDefinition(item)!);
    }

    /// <summary>Drags a finger across the screen, holds it still, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        game.Host.Window.Press(from);
        for (int frame = 1; frame <= 20; frame++)
        {
            game.Stage.Step();
            game.Host.Window.Move(Vector2.Lerp(from, to, frame / 20f));
        }
        game.Stage.Step(10);
        game.Host.Window.Release(to);
        game.Run(1);
    }

    public void Type(string text)
    {
        game.Host.Window.Stroke(Key.Backspace);
        game.Stage.Step();
        game.Host.Window.Type(text);
        game.Settle();
    }

    /// <summary>Holds a finger down, or kneads the clay with it, until the current ingredient has reached an amount.</summary>
    public void Pour(float amount = 1)
    {
        Sequence_Step_Ingredient step = Steps.CurrentStepIngredient()!;
        int frame = 0;
        game.Host.Window.Press(Middle);
        game.RunUntil(
            () =>
            {
                if (step == Steps.Add_Clay_Bowl)
                    game.Host.Window.Move(
                        Middle + Middle.X * 0.7f * new Vector2(MathF.Sin(++frame * 0.11f), MathF.Sin(frame * 0.017f))
                    );
                return step.Ingredient.Value >= amount;
            },
            step.AssetName + " to fill"
        );
        game.Host.Window.Release(Middle);
        game.Settle();
    }

    /// <summary>Pours whatever has to be poured, and accepts every pick as it is, up to a step.</summary>
    public void GoOnTo(Sequence_Step target)
    {
        while (Step != target)
        {
            Sequence_Step? before = Step;
            if (before is Sequence_Step_Ingredient)
                Pour();
            Press(Actions.Next);
            Assert.NotSame(before, Step);
        }
    }

    public void OwnEverything()
    {
        VariableDefinition_Viewer[] pickers =
        [
            Viewers.Mixers,
            Viewers.Slime_Type,
            Viewers.Slime_Color_Type,
            Viewers.Slime_Color_1,
            Viewers.Decorations_Types,
            Viewers.Decorations_Materials,
        ];
        foreach (Definition item in pickers.SelectMany(picker => picker.Definitions()))
            item.Unlockable = null;
    }

    /// <summary>Closes whatever the game asks after a slime is saved.</summary>
    public void DeclineReview()
    {
        if (game.Window is { } window && window == Service_Modal.Required.Config.Request_Review)
            Press(Actions.Review_No);
    }
}
