namespace Mirelune.Content;

/// <summary>The field in which a slime is named. It takes the keyboard as soon as it is shown.</summary>
internal sealed class NameField : SceneComponent
{
    /// <summary>Room for the longest name that the game proposes.</summary>
    private const int MaxLength = 48;

    public required TextField Field { get; init; }

    /// <param name="onSubmit">What Enter presses.</param>
    public static SceneObject Build(GameContent game, ButtonAction onSubmit)
    {
        Variable_String name = game.Global.Variables.String_Slime_Name;
        SceneObject box = TextBox("Name your slime", MaxLength, out TextField field);
        field.Changed += text => name.Value = text;
        field.Submitted += _ => onSubmit.ButtonClicked();
        field.Label.Transform.Parent!.SceneObject.Stretch(left: 36, right: 140);

        return box.With(
            Buttons.For(game.Collection.ClearName).Pin(Anchors.Right, -14, -2),
            new Update_Event_Variable_String_Input { GameEvent = name, Text = field },
            new NameField { Field = field }
        );
    }

    protected override void OnEnable() => Field.BeginEditing();
}
