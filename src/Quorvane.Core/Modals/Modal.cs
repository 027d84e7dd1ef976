using static Quorvane.Core.Modal_Animation;

namespace Quorvane.Core;

/// <summary>Slides a panel together with some of its parts, and reports once when all of them have arrived.</summary>
public sealed class Modal : CommonBehaviour, IModalAnimationListener
{
    private int count;
    private IModalListener? listener;

    public required Modal_Animation MainScreenAnimation { get; init; }
    public List<Modal_Animation> ChildrenAnimations { get; init; } = [];

    public CurrentPositionType CurrentPosition() => MainScreenAnimation.CurrentPosition();

    public bool IsShowing() => CurrentPosition() == CurrentPositionType.In;

    public bool IsAnimating()
    {
        foreach (Modal_Animation child in ChildrenAnimations)
            if (child.IsAnimating())
                return true;
        return MainScreenAnimation.IsAnimating();
    }

    public bool ShouldAnimate(bool animated, Modal_Animation.DirectionType direction) =>
        animated && (direction != Modal_Animation.DirectionType.None || ChildrenAnimations.Count > 0);

    public void SetDirection(PositionType position, Modal_Animation.DirectionType direction) =>
        MainScreenAnimation.SetDirection(position, direction);

    /// <summary>Brings the panel in, turning it round if it is leaving. One that is in or on its way reports nothing.</summary>
    public void ShowModal(bool animated, bool animateChildren, IModalListener? listener) =>
        Animate(
            listener,
            PositionType.In,
            ShouldAnimate(animated, MainScreenAnimation.Direction_Show),
            animateChildren
        );

    /// <summary>Takes the panel out, turning it round if it is arriving. One that is out or on its way reports nothing.</summary>
    public void HideModal(bool animated, bool animateChildren, IModalListener? listener) =>
        Animate(
            listener,
            PositionType.Out,
            ShouldAnimate(animated, MainScreenAnimation.Direction_Hide),
            animateChildren
        );

    void IModalAnimationListener.DidAnimate(Modal_Animation animation, PositionType type)
    {
        count--;
        if (count < 0 || (count == 0 && IsAnimating()))
            Logging.Log(this, "Something Went Wrong!", Logging.LogType.Error);
        if (count < 0)
            return;

        if (IsDebugging())
            LogStatus(
                $"{(count == 0 ? "Did Finish" : "Still Animating")} - Did Animate - Type - {type} - Animation - {animation}"
            );
        if (count == 0)
            listener?.DidAnimate(this, type);
    }

    private void Animate(IModalListener? listener, PositionType position, bool animated, bool animateChildren)
    {
        if (MainScreenAnimation.IsBoundFor(position))
        {
            LogStatus($"Current Position Already {position}");
            return;
        }

        this.listener = listener;
        LogStatus($"Animate {position} - Animated - {animated}");

        // One for the main animation, and one that holds the report back until every part has been started.
        count = 2;
        MainScreenAnimation.Animate(position, animated, this);
        foreach (Modal_Animation child in ChildrenAnimations)
            AnimateChild(child, position, animated, animateChildren);
        ((IModalAnimationListener)this).DidAnimate(MainScreenAnimation, position);
    }

    private void AnimateChild(Modal_Animation child, PositionType position, bool animated, bool animateChildren)
    {
        if (animateChildren)
        {
            // A part that is already in place would never report.
            if (child.IsBoundFor(position))
                return;
            count++;
            child.Animate(position, animated, this);
        }
        else if (child.IsAnimating() || (position == PositionType.In && child.IsBoundFor(PositionType.Out)))
        {
            // A part that rides along must be in its place, even if an earlier use of the panel left it outside.
            child.Move(null, Modal_Animation.DirectionType.None, PositionType.In, animated: false);
        }
    }

    private void LogStatus(string message) => DebugLog($"Modal - {message}");
}
