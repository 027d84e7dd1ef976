using Mirelune.Content;

namespace Mirelune.Tests;

/// <summary>A player who knows nothing of the game, and puts a finger wherever the hand does.</summary>
public sealed class Pupil(TestGame game)
{
    private const float Patience = 20;

    /// <summary>What the hand has asked for, in order.</summary>
    public List<string> Lessons { get; } = [];

    /// <summary>Called when the hand has settled on something, before it is obeyed.</summary>
    public Action? Looking { get; init; }

    public Onboarding_Step? Step => Service_Onboarding.Required.ActiveStep();
    public Hand_Pointer? Hand => game.Find<Hand_Pointer>();

    /// <summary>The pixel that the hand's ring is on; none while the hand is hidden.</summary>
    public Vector2? Spot =>
        Hand?.Hand.SceneObject is { ActiveInHierarchy: true } hand && SpotIn(hand.Transform) is { } spot
            ? Service_UI.Scene.Camera_UI.WorldToScreenPoint(spot.Position).XY()
            : null;

    private string Place =>
        $"{game.Content.Registry.States.Game.CurrentGameState()?.AssetName} {Service_Modal.Required.Active_ModalContent()?.Name}";

    /// <summary>Does one thing after another that the hand shows.</summary>
    public void FollowUntil(Func<bool> done)
    {
        for (WaitForHand(done); !done(); WaitForHand(done))
        {
            Lessons.Add($"{Place}: {Step?.Description()}");
            Assert.True(
                Lessons.Count(lesson => lesson == Lessons[^1]) < 6,
                $"The hand keeps asking for {Lessons[^1]}."
            );
            Looking?.Invoke();
            if (Hand!.AnimationPoint.IsPlaying())
                game.Host.Window.Tap(Spot!.Value);
            else
                KeepFingerOnSpot();
            game.Stage.Step(3);
        }
    }

    /// <summary>Waits until the hand has been in sight for a moment, or is no longer needed.</summary>
    public void WaitForHand(Func<bool>? done = null)
    {
        int seen = 0;
        game.RunUntil(
            () => (seen = Spot is null ? 0 : seen + 1) > 20 || done?.Invoke() == true,
            $"the hand after {Lessons.LastOrDefault()}",
            Patience
        );
    }

    private static Transform? SpotIn(Transform branch) =>
        !branch.SceneObject.ActiveSelf ? null
        : branch.SceneObject.Name == PointingHand.Spot ? branch
        : Enumerable
            .Range(0, branch.ChildCount)
            .Select(i => SpotIn(branch.GetChild(i)))
            .FirstOrDefault(spot => spot is not null);

    private void KeepFingerOnSpot()
    {
        Onboarding_Step? step = Step;
        Vector2 finger = Spot!.Value;
        game.Host.Window.Press(finger);
        game.RunUntil(
            () =>
            {
                game.Host.Window.Move(finger = Spot ?? finger);
                return Step != step;
            },
            $"the end of {Lessons[^1]}",
            Patience
        );
        game.Host.Window.Release(finger);
    }
}
