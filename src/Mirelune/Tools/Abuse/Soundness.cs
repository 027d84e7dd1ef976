/*
 * Checks the state of a resting game and throws on the first fault found. Faults looks at the
 * game's variables, lists and screens, SceneFaults at the components in the loaded scenes. Both
 * are lazy, so nothing after the first fault is evaluated. Outing.Settle calls Check once no
 * window or screen is animating; in the middle of a transition some of these rules may be broken
 * for good reason.
 */
namespace Mirelune;

/// <summary>What must hold whenever no window or screen is moving, however the game got there.</summary>
internal static class Soundness
{
    /// <exception cref="AbuseException">It does not.</exception>
    public static void Check(GameContent game)
    {
        if (Faults(game.Global).Concat(SceneFaults()).FirstOrDefault() is { } fault)
            throw new AbuseException(fault);
    }

    private static IEnumerable<string> Faults(Global_Properties global)
    {
        Global_Variables variables = global.Variables;
        Global_GameStates states = global.GameStates;
        if (variables.Int_Coins.Value < 0 || variables.Int_Glue.Value < 0)
            yield return "The player is in debt.";
        // A list may be exactly full; only more than Int_MaxItems is a fault.
        foreach (VariableDefinition_List list in new[] { global.Lists.Slimes, global.Lists.Gifts, global.Lists.Videos })
            if (list.Count() > variables.Int_MaxItems.Value || list.Definitions.Exists(item => item.IsDestroyed))
                yield return $"{list.Name} holds too much, or something that was destroyed.";

        // The screens that need a current slime. While none of them is active, the variable may be
        // empty or hold a destroyed one.
        GameState[] aboutASlime =
        [
            states.Game_Play,
            states.Game_Record,
            states.Game_Select_Mixer,
            states.Game_Gift_PutIn,
            states.Game_Gift_Open,
            states.Game_Orders_Ship,
        ];
        if (aboutASlime.Any(state => state.IsActive()) && variables.Slime.Value is null or { IsDestroyed: true })
            yield return "The screen's slime is gone.";
        if (global.Modals.Order.IsMade.IsShowing() && global.Viewers.Orders.Selected_Definition() is null)
            yield return "The order that was made is no longer on the list.";
        foreach (Recording_Manager recorder in Application.Scenes.FindAll<Recording_Manager>())
            if (!states.Game_Record.IsActive() && (recorder.IsFeedingInput() || recorder.IsRecording.IsActive()))
                yield return "The recorder runs behind another screen.";
    }

    private static IEnumerable<string> SceneFaults()
    {
        // The number of windows that may exist: one if the modal service has active content,
        // otherwise none.
        int windows = Service_Modal.Required.Active_ModalContent() is null ? 0 : 1;
        foreach (SceneComponent component in Application.Scenes.FindAll<SceneComponent>())
        {
            // The first arm counts as it matches, so it must see each window exactly once. With
            // one window allowed, the first takes the count from 1 to 0 and falls through to the
            // later arms; a second takes it to -1 and is reported. A navigation screen without
            // content passes, and so does content that is entered and has no game state. The last
            // check maps the point (1, 1, 1), so that position, rotation and scale all enter into
            // it.
            string? fault = component switch
            {
                Modal_Window when --windows < 0 => "was left open",
                GameState_Navigation_Screen { Content: { } shown }
                    when !shown.IsEntered || shown.GameState?.IsActive() == false => "was left on the screen",
                Slime_Ball { SlimeVertex.JobData.MeshData: { } mesh } when !mesh.CurrentVertices.All(IsFinite) =>
                    "has points that are nowhere",
                _ when !IsFinite(component.Transform.TransformPoint(Vector3.One)) => "is nowhere",
                _ => null,
            };
            if (fault is not null)
                yield return $"{Logging.GetPath(component.Transform)} {fault}.";
        }
    }

    /// <summary>
    /// One test covers all three coordinates, since a NaN or an infinity in any of them carries
    /// into the sum of squares. Finite coordinates fail too once their squares overflow a float, as
    /// 1e20 does.
    /// </summary>
    private static bool IsFinite(Vector3 point) => float.IsFinite(point.LengthSquared());
}
