namespace Quorvane.Engine;

/// <summary>Scales a canvas with the screen, so that it can be laid out for one resolution.</summary>
public sealed class CanvasScaler : SceneComponent
{
    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    } = new(1152, 2340);

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    public float MatchWidthOrHeight
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    }

    internal float ScaleFor(Vector2 pixels)
    {
        Vector2 ratio = pixels / Vector2.Max(ReferenceResolution, Vector2.One);
        return MathF.Pow(ratio.X, 1 - MatchWidthOrHeight) * MathF.Pow(ratio.Y, MatchWidthOrHeight);
    }

    private void Refit()
    {
        if (IsActiveAndEnabled)
            GetComponent<Canvas>()?.Fit();
    }
}
