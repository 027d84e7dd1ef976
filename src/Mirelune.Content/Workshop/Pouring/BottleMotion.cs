namespace Mirelune.Content;

/// <summary>Pops a bottle into view, tips it while its level is falling, and lets its stream run or shakes it.</summary>
internal sealed class BottleMotion : SceneComponent
{
    private const float RestAngle = -63;
    private const float PourAngle = -49;

    /// <summary>Keeps a resting bottle clear of what a mixer has on its head.</summary>
    private const float RestLift = 0.24f;

    /// <summary>In lengths of the stream a second.</summary>
    private const float FallSpeed = 4.5f;

    private static readonly AnimationCurve Arrival = new((0, 0), (0.2f, 1.08f), (0.32f, 1));

    private float age,
        lastLevel,
        tip,
        head,
        tail;

    public required LiquidEffect Liquid { get; init; }
    public required SceneObject Tipped { get; init; }

    /// <summary>None for a shaker.</summary>
    public MeshRenderer? Stream { get; init; }

    /// <inheritdoc cref="MixingTable.Landing"/>
    public required Func<(float Fall, float Heap)> Landing { get; init; }

    protected override void OnEnable() => (age, lastLevel, tip, head, tail) = (0, 0, 0, 1, 1);

    protected override void OnLateUpdate()
    {
        age += Time.Delta;
        Tipped.Scaled(Arrival.Evaluate(age));

        bool isPouring = Liquid.Level < lastLevel;
        lastLevel = Liquid.Level;

        tip = float.Lerp(isPouring ? 1 : 0, tip, MathF.Exp(-14 * Time.Delta));
        float wobble = Stream is null ? 5 * MathF.Sin(26 * Time.Elapsed) : 1.2f * MathF.Sin(5 * Time.Elapsed);
        Tipped.Transform.LocalEulerAngles = new(0, 0, float.Lerp(RestAngle, PourAngle + wobble, tip));
        Tipped.At(0, RestLift * (1 - tip));
        if (Stream is not null)
            Flow(Stream, isPouring);
    }

    /// <summary>The stream's lower end falls once the pour starts, and its upper end once it stops.</summary>
    private void Flow(MeshRenderer stream, bool isPouring)
    {
        if (isPouring && tail > 0.5f)
            head = 0;
        head = Maths.MoveTowards(head, 1, FallSpeed * Time.Delta);
        tail = isPouring ? 0 : Maths.MoveTowards(tail, 1, FallSpeed * Time.Delta);

        stream.Enabled = head > tail;
        Liquid.Tint(stream.OwnMaterial);
        var (length, heap) = Landing();
        stream.OwnMaterial.Set("_Span", new Vector4(tail, head, length, heap));
    }
}
