namespace Mirelune.Content;

/// <summary>A white glove and its three gestures. No part of it stops the pointer.</summary>
public static class PointingHand
{
    /// <summary>The name of the spot that a gesture asks the player to touch.</summary>
    public const string Spot = "Spot";

    private const float GloveSize = 300;
    private const float RingSize = 170;

    // A press takes the same three beats in every part of the hand, which keeps their loops in step.
    private const float Approach = 0.32f;
    private const float Lift = 0.42f;

    private static readonly Vector2 Fingertip = new(0.406f, 0.906f);
    private static readonly Vector2 Hovering = new(0, -70);

    internal static SceneObject Build(Global_Properties global)
    {
        // At rest the finger points down and to the left, so that mirroring keeps the glove on the screen.
        SceneObject pointing = Tapping("Pointing", tilt: 145, hold: 0.2f, out Tween_Animation point, out Image target);
        SceneObject pressing = Tapping("Pressing", tilt: 20, hold: 1.3f, out Tween_Animation press, out _);
        SceneObject rubbing = Rubbing(global, out Tween_Animation touch);
        var reset = new Tween_Animation { Name = "Reset", OnPlaySetInactive = [pointing, pressing, rubbing] };
        SceneObject hand = Joint("Hand", pointing, pressing.At(0, -170), rubbing);
        return Group(
            "Hand Pointer",
            hand,
            point,
            press,
            touch,
            reset,
            new Hand_Pointer
            {
                AnimationPoint = point,
                AnimationPress = press,
                AnimationTouch = touch,
                Reset = reset,
                Hand = hand.RectTransform,
                Target = target,
            }
        );
    }

    /// <summary>The finger comes down on a ring, stays there for a while and lifts again.</summary>
    private static SceneObject Tapping(string name, float tilt, float hold, out Tween_Animation gesture, out Image mark)
    {
        SceneObject ring = Ring(out mark);
        SceneObject arm = Joint(
            "Arm",
            Glove(Pictures.Hand, out Image raised),
            Glove(Pictures.HandPressed, out Image down)
        );
        SceneObject root = Joint(name, ring, Joint("Tilt", arm).Rotated(0, 0, tilt)).Inactive();
        gesture = new()
        {
            Name = name,
            OnPlaySetActive = [root],
            TweenSequences =
            [
                Beats(
                    Tween.Slide(arm, Hovering, Vector2.Zero, Approach),
                    hold,
                    Tween.Slide(arm, Vector2.Zero, Hovering, Lift)
                ),
                Beats(Tween.Scale(ring, 1.15f, 0.8f, Approach), hold, Tween.Scale(ring, 0.8f, 1.15f, Lift)),
                Beats(Swap(raised, 1, 0).Held(start: Approach), hold, Swap(raised, 0, 1).Held(finish: Lift)),
                Beats(Swap(down, 0, 1).Held(start: Approach), hold, Swap(down, 1, 0).Held(finish: Lift)),
            ],
        };
        return root;
    }

    /// <summary>The finger stays down, and sweeps from side to side while it wanders up and down.</summary>
    private static SceneObject Rubbing(Global_Properties global, out Tween_Animation gesture)
    {
        SceneObject across = Joint(
            "Across",
            Ring(out _).Scaled(0.8f),
            Glove(Pictures.HandPressed, out _).Rotated(0, 0, 20)
        );
        SceneObject along = Joint("Along", across);
        SceneObject root = Joint("Rubbing", along, new SlimeAim(global)).Inactive();
        gesture = new()
        {
            Name = root.Name,
            OnPlaySetActive = [root],
            TweenSequences =
            [
                new(Tween.Slide(across, new(-290, 0), new(290, 0), 0.7f)) { Repeat = Animation_Repeat.Yoyo },
                new(Tween.Slide(along, new(0, 130), new(0, -130), 1.7f)) { Repeat = Animation_Repeat.Yoyo },
            ],
        };
        return root;
    }

    private static Tween_Sequence Beats(Tween down, float hold, Tween up) =>
        new(down, Tween.Wait(hold), up) { Repeat = Animation_Repeat.Loop };

    private static Tween Swap(Image picture, float from, float to) => Tween.Fade(picture, from, to, 0);

    private static SceneObject Joint(string name, params ReadOnlySpan<ISceneElement?> parts) =>
        SceneObject.Rect(name).Sized(0, 0).With(parts);

    private static SceneObject Glove(Sprite picture, out Image image)
    {
        SceneObject glove = Picture(picture, GloveSize).Get(out image);
        glove.RectTransform.Pivot = Fingertip;
        return glove;
    }

    /// <summary>It has a white rim, by which it stands out on a button of any colour.</summary>
    private static SceneObject Ring(out Image mark) =>
        Joint(
            Spot,
            Circle(RingSize + 8, 17, Palette.Paper.WithAlpha(0.8f)),
            Circle(RingSize, 9, Palette.Pink).Get(out mark)
        );

    private static SceneObject Circle(float size, float width, Color color) =>
        Icon(Surfaces.Outline(RoundedBox.Round, width), size, color);
}
