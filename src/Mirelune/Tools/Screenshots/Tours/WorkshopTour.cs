namespace Mirelune;

/// <summary>A tour on which slimes are made.</summary>
internal abstract class WorkshopTour(Visitor visitor) : Tour(visitor)
{
    private const float HurriedPourSeconds = 0.1f;

    /// <summary>Pictures each step up to one, pouring what has to be poured.</summary>
    protected void WorkUpTo(Sequence_Step last, Action<Sequence_Step> choose)
    {
        while (Steps.CurrentStep() is { } step && step != last)
        {
            if (step is Sequence_Step_Ingredient pouring)
                Pour(pouring);
            else
            {
                choose(step);
                if (!IsPictured())
                    Visitor.Snap();
            }

            Visitor.Press(Actions.Next);
            if (Steps.CurrentStep() == step)
                throw new InvalidOperationException($"Next does not lead on from {step.AssetName}.");
        }
    }

    /// <summary>Pictures the window that ends the making, and the screen that it hides.</summary>
    protected void SnapFinish()
    {
        Modal_Content_Items window = Visitor.OpenWindow!;
        Visitor.Snap();
        Visitor.CloseWindows();
        Visitor.Snap();
        window.Display_ModalWindow();
        Visitor.Settle();
    }

    private bool IsPictured() => Visitor.Album.Has(Subjects.InFront(Game));

    private void Pour(Sequence_Step_Ingredient step)
    {
        Variable_Float pace = Global.Variables.Float_Mix_Rate;
        float usual = pace.Value;
        if (IsPictured())
            pace.Value = HurriedPourSeconds;
        else
        {
            Knead(step, 0.6f);
            Visitor.Snap(after: 0);
            Visitor.Lift();
        }

        Knead(step, 1);
        Visitor.Lift();
        Visitor.Settle();
        pace.Value = usual;
    }

    /// <summary>A bottle only needs a finger anywhere, but the clay has to be rubbed all over.</summary>
    private void Knead(Sequence_Step_Ingredient step, float amount) =>
        Visitor.Rub(
            time => new(1.3f * MathF.Sin(time * 6.6f), -0.9f + 0.9f * MathF.Sin(time * 1.3f)),
            _ => step.Ingredient.Value >= amount
        );
}
