namespace Quorvane.Core.Tests;

/// <summary>A stage with the tween service and frames of an eighth of a second, so that times add up exactly.</summary>
public abstract class TweenFixture : StageTest, ITweenListener
{
    protected TweenFixture()
    {
        Stage.Clock.FixedStep = 0.125;
        new SceneObject("Tweens").Spawn().Add(Service).MyEnable();
        Stage.Step();
    }

    protected ServiceProvider_Tween Service { get; } = new();

    /// <summary>Everything that this listener has heard, but for changes.</summary>
    protected List<ITweenListener.EventType> Heard { get; } = [];
    protected Action? OnComplete { get; set; }

    public void TweenResponse(ITween tween, ITweenListener.EventType eventType)
    {
        if (eventType != ITweenListener.EventType.DidChange)
            Heard.Add(eventType);
        if (eventType == ITweenListener.EventType.DidComplete)
            OnComplete?.Invoke();
    }

    /// <summary>A value now and after each of the next frames.</summary>
    protected float[] Trace(int frames, Func<float> value)
    {
        List<float> values = [value()];
        for (int i = 0; i < frames; i++)
        {
            Stage.Step();
            values.Add(value());
        }
        return [.. values.Select(v => MathF.Round(v, 3))];
    }
}
