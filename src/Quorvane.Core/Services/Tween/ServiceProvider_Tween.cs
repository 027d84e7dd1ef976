namespace Quorvane.Core;

/// <summary>The pool of tweens. Takes and returns wait for the end of a pass, so listeners cannot disturb it.</summary>
public sealed class ServiceProvider_Tween : ServiceBehaviour, IService_Tween
{
    private readonly List<Tween> active = [];
    private readonly Stack<Tween> inactive = [];
    private readonly List<Tween> toRelease = [];
    private readonly List<Tween> toAdd = [];
    private int num;
    private bool isUpdating;

    public bool DebugTweens { get; set; }

    public override void MyEnable()
    {
        active.Clear();
        inactive.Clear();
        toRelease.Clear();
        toAdd.Clear();
        Service_Tween.Provider = this;
    }

    public bool IsDebuggingTween() => DebugTweens;

    public Tween GetTween()
    {
        Tween tween = inactive.TryPop(out Tween? pooled) ? pooled : new() { Id = num++ };
        tween.Name = "";
        (isUpdating ? toAdd : active).Add(tween);
        WarnIfUpdating("Add Tween During Update");
        Trace("Get Tween - ", tween);
        return tween;
    }

    public void ReleaseTween(ref Tween? tween)
    {
        Trace("Release Tween - ", tween);
        WarnIfUpdating("Release Tween During Update");
        if (tween is null)
            return;
        if (!toRelease.Contains(tween))
            toRelease.Add(tween);
        tween.ResetTween();

        // A setup leaves these two alone, so the next holder would inherit them.
        tween.Repeat = Animation_Repeat.Once;
        tween.RotationPath = Tween_RotationPath.ShortWay;
        tween = null;
    }

    protected override void OnUpdate()
    {
        isUpdating = true;
        for (int i = 0; i < active.Count; i++)
        {
            if (!active[i].IsPlaying())
                continue;
            Trace("Update Tween - ", active[i]);
            active[i].Update();
        }
        isUpdating = false;
        ApplyTakesAndReturns();
    }

    protected override void OnDisable() => Service_Tween.Provider = null;

    /// <summary>Takes come first, so that a tween taken and returned in one pass ends up in the pool only.</summary>
    private void ApplyTakesAndReturns()
    {
        active.AddRange(toAdd);
        toAdd.Clear();
        foreach (Tween tween in toRelease)
            if (active.Remove(tween))
                inactive.Push(tween);
        toRelease.Clear();
    }

    private void Trace(string what, Tween? tween)
    {
        if (IsDebugging())
            DebugLog(what + tween?.Name);
    }

    private void WarnIfUpdating(string warning)
    {
        if (isUpdating && IsDebugging())
            Logging.Log(this, warning, Logging.LogType.Warning);
    }
}
