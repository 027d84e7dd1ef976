namespace Quorvane.Core;

/// <summary>Shows a face as a stack of images.</summary>
public sealed class Avatar_Image : SceneComponent
{
    private bool isPutAway;

    public required RectTransform Parent { get; init; }
    public required Avatar_Manager Manager { get; init; }
    public Avatar? Avatar { get; private set; }

    public void CreateRandomAvatar() => Setup(Manager.RandomAvatar());

    public void Setup(Avatar avatar)
    {
        Avatar = avatar;
        Clear();
        foreach (Avatar_Component component in avatar.Components)
            AddSprite(component.Item.SpriteBG, component.Color.Color);
        foreach (Avatar_Component component in avatar.Components)
        {
            AddSprite(component.Item.Sprite, component.Color.Color);
            AddSprite(component.Item.SpriteFG, Color.White);
        }
    }

    public void Clear()
    {
        // Destruction waits for the end of the frame, in which the old face would show through the new one.
        foreach (Transform layer in Parent.Children)
            layer.SceneObject.SetActive(false);
        Parent.SceneObject.DestroyChildren();
        isPutAway = false;
    }

    public void AddSprite(Sprite? sprite, Color color)
    {
        if (sprite is null)
            return;
        SceneObject layer = SceneObject
            .Rect("Layer")
            .With(
                new Image
                {
                    Sprite = sprite,
                    Color = color,
                    PreserveAspect = true,
                }
            );
        layer.SetParent(Parent.SceneObject, setActive: true);
        layer.Stretch();
    }

    protected override void OnEnable()
    {
        if (isPutAway && Avatar is not null)
            Setup(Avatar);
    }

    /// <summary>A face that waits in a pool holds on to no layers.</summary>
    protected override void OnDisable()
    {
        if (Avatar is null)
            return;
        Clear();
        isPutAway = true;
    }
}
