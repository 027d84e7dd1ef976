namespace Mirelune;

/// <summary>A button, a list item or a text field that a finger can reach at this moment.</summary>
/// <param name="Kind">The same for all the items of one list.</param>
internal sealed record Control(string Kind, string Name, Vector2 Position, ButtonAction? Action = null)
{
    public static List<Control> InReach() =>
        [
            .. Application
                .Scenes.FindAll<SceneComponent>()
                .Where(component => component is Button or TextField)
                .Select(At)
                .OfType<Control>(),
        ];

    /// <summary>
    /// A panel in front of the whole game, such as an advert, is above any window too, which an action's own idea of
    /// whether it can be pressed leaves out: it would wait for the window behind.
    /// </summary>
    private static bool IsInFront(SceneObject owner) => owner.GetComponentInParent<FrontPanel>() is { IsOpen: true };

    private static Control? At(SceneComponent component)
    {
        SceneObject owner = component.SceneObject;
        if (Taps.Obstacle(component, out Vector2 middle) is not null)
            return null;

        if (owner.GetComponent<Button_Click_Simple>()?.ButtonAction is { } action)
            return action.IsInteractable() || IsInFront(owner)
                ? new(action.AssetName, action.AssetName, middle, action)
                : null;
        if (owner.GetComponentInParent<VirtualScrollView_Item>()?.Data is { IsItem: true } item)
        {
            string list = item.Viewer.AssetName;
            bool isPlayers = item.Definition is Definition_Slime or Definition_Gift or Definition_Video;
            return new(list, isPlayers ? list : $"{list}/{item.Definition.Name}", middle);
        }
        return new(owner.Name, owner.Name, middle);
    }
}
