/*
 * Shows one decoration by itself on a scaled object, with the UI camera. A setup method hands the
 * decoration to the shared Slime_Decorations, which OnLateUpdate then draws each frame until
 * OnDisable shuts it down.
 */
namespace Mirelune;

/// <summary>A little ball of one kind of decoration, for a list cell.</summary>
public sealed class Slime_Decorations_Mini : CommonBehaviour
{
    private readonly Slime_Decorations slimeDecorations = new();

    public required Global_Properties Global { get; init; }

    /// <summary>The object whose scale is the ball's diameter.</summary>
    public required SceneObject ScaledObject { get; init; }

    public void SetupAsDecoration(Definition_Decoration decoration) =>
        slimeDecorations.ChangeDecorations_DecorationType(ScaledObject, decoration, Global);

    public void SetupAsDecorationGroup(Definition_Decoration decoration) =>
        slimeDecorations.ChangeDecorations_DecorationGroup(ScaledObject, decoration, Global);

    protected override void OnLateUpdate()
    {
        // Frames without a UI provider or scene are skipped, so the cell may be enabled before the
        // UI is there.
        if (Service_UI.Provider?.GetUIScene() is { } scene)
            slimeDecorations.DrawDecorations(
                ScaledObject,
                scene.Camera_UI,
                pushIn: false,
                frontOnly: false,
                isSlime: false
            );
    }

    /// <summary>
    /// Nothing here repeats the setup on enabling, so that is up to the caller.
    /// </summary>
    protected override void OnDisable() => slimeDecorations.DisableNow();
}
