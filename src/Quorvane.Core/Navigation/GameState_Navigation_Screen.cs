/*
 * Builds a screen from its content and passes its moves on to the modal. Setup stores the content,
 * enabling the screen lays it out from pooled pieces, and disabling it gives those pieces back.
 * Layout stacks the top and bottom strips first, because the insets at which they end decide the
 * room left for the middle. Moves run through the modal, which reports back to DidAnimate, and
 * from there the navigation service learns that the screen has arrived or left.
 */
using static Quorvane.Core.Modal_Animation;

namespace Quorvane.Core;

/// <summary>The root of a screen: lays a content's elements out when enabled, and slides with its modal.</summary>
public sealed class GameState_Navigation_Screen : CommonBehaviour, IModalListener
{
    /// <summary>
    /// Holds only the pieces taken for the current layout. Header and Details belong to the screen
    /// itself and are not released with them.
    /// </summary>
    private readonly PooledItems pooledItems = new();

    public required Modal Modal { get; init; }

    /// <summary>Covers the screen, and receives the top, bottom and full elements.</summary>
    public required RectTransform Other { get; init; }

    /// <summary>Is fitted between the top and the bottom elements, and receives the middle ones.</summary>
    public required RectTransform Middle { get; init; }

    public SceneObject? Background { get; init; }
    public RectTransform? Header { get; init; }
    public Navigation_Buttons? NavigationButtons { get; init; }
    public RectTransform? Details { get; init; }
    public Label? DetailsText { get; init; }

    /// <summary>
    /// Null until setup; enabling the screen before then lays nothing out.
    /// </summary>
    public Screen_Content? Content { get; private set; }

    public void Setup_GameState_Navigation_Screen(Screen_Content content)
    {
        Name = $"Screen - {content.Name}";
        Content = content;
        ReloadScreen();
    }

    /// <summary>
    /// Gives the old pieces back before building new ones, so none appear twice. An inactive screen
    /// is only emptied, and is laid out when it is next enabled.
    /// </summary>
    public void ReloadScreen()
    {
        pooledItems.ReleaseAll();
        if (IsActiveAndEnabled)
            OnEnable();
    }

    public void MoveScreen(
        PositionType position,
        Modal_Animation.DirectionType direction,
        bool animated,
        bool animateChildren
    )
    {
        // Set before the move starts, so that this slide already uses it.
        Modal.SetDirection(position, direction);
        if (position == PositionType.In)
            Show(animated, animateChildren);
        else
            Hide(animated, animateChildren);
    }

    public void Show(bool animated, bool animateChildren)
    {
        // Refreshed at each move, because the answer depends on the group's stack, which may have
        // changed since the layout.
        UpdateBackButton();
        Modal.ShowModal(animated, animateChildren, this);
    }

    public void Hide(bool animated, bool animateChildren)
    {
        UpdateBackButton();
        Modal.HideModal(animated, animateChildren, this);
    }

    void IModalListener.DidAnimate(Modal modal, PositionType type) =>
        Service_Navigation.Provider?.DidAnimate(this, type);

    protected override void OnEnable()
    {
        DebugLog("On Enable");
        DebugLog("Try Setup Screen");
        if (Content is null)
            return;
        SetupScreen(Content);
        // Called last, so that a subclass of the content finds the finished layout.
        Content.DidSetupScreen(this);
    }

    protected override void OnDisable()
    {
        DebugLog("On Disable");
        pooledItems.ReleaseAll();
    }

    private void UpdateBackButton()
    {
        if (Content is not null)
            NavigationButtons?.ShowBackButton(Content);
    }

    private void SetupScreen(Screen_Content content)
    {
        DebugLog("Setup Screen");
        Background?.SetActive(!content.HideBackground);

        float top = StackElements(content, content.Elements_Top, Edge.Top, content.Top);
        // Bottom elements are listed from top to bottom but stacked from the edge upwards, so the
        // last one listed is placed first.
        float bottom = StackElements(content, Enumerable.Reverse(content.Elements_Bottom), Edge.Bottom, content.Bottom);
        FillWithElements(content, content.Elements_Full, Other);
        FillWithElements(content, content.Elements_Middle, Middle);
        Middle.SceneObject.Stretch(top: top, bottom: bottom);

        SetupHeader(content);
        SetupDetails(content);
        foreach (Template<Screen_AddOn> template in content.AddOns)
        {
            Screen_AddOn addOn = pooledItems.GetPrefab(template);
            addOn.SetupInScreen(this);
            addOn.SceneObject.SetParent(SceneObject, setActive: false);
        }
        // Pieces are switched on together, after they have been placed and given their viewer or
        // screen.
        pooledItems.SetAllActive();
    }

    private void SetupHeader(Screen_Content content)
    {
        // The header is not pooled, so SetAllActive does not cover it. It shows only if the
        // content lists a visible header among its top elements.
        Header?.SceneObject.SetActive(content.HasHeader());
        if (Header is null || !content.HasHeader())
            return;
        NavigationButtons?.SetTitle(content.GameState?.Name ?? "");
        NavigationButtons?.ShowNextButton(content);
    }

    private void SetupDetails(Screen_Content content)
    {
        // Needs a visible details element at the top, some text and a label to write it to.
        Details?.SceneObject.SetActive(content.HasDetails() && content.Details != "" && DetailsText is not null);
        DetailsText?.Text = content.Details;
    }

    /// <summary>Stacks strips inwards from an edge, and returns the inset at which they end.</summary>
    private float StackElements(
        Screen_Content content,
        IEnumerable<ScreenElement_TopOrBottom> elements,
        Edge edge,
        float inset
    )
    {
        // Hidden elements take up no room.
        foreach (ScreenElement_TopOrBottom element in elements.Where(element => element.Show))
        {
            // A spacer, or an element whose piece is missing, has no rectangle but still moves the
            // inset on.
            if (RectForElement(content, element, Other) is { } rect)
            {
                rect.Pivot = new(0.5f, edge == Edge.Top ? 1 : 0);
                // Stretches across the parent first; the next call then fixes the strip's place
                // and height at its edge.
                rect.SceneObject.Stretch();
                rect.SetInsetAndSize(edge, inset, element.Height);
            }
            // With a starting inset of 10, a strip of height 50 and space 5 puts the next one at
            // 65; if that has height 30 and no space, the result is 95.
            inset += element.Height + element.Space;
        }
        return inset;
    }

    private void FillWithElements(Screen_Content content, ScreenElement_Base[] elements, RectTransform parent)
    {
        foreach (ScreenElement_Base element in elements)
            if (element.Show && RectForElement(content, element, parent) is { } rect)
                RectCalculations.SetAnchors_Full(rect);
    }

    /// <summary>
    /// Finds or takes the piece for an element and places it under the parent. Null means there is
    /// nothing to place; an unknown type throws.
    /// </summary>
    private RectTransform? RectForElement(Screen_Content content, ScreenElement_Base element, RectTransform parent)
    {
        RectTransform? rect = element.ElementType switch
        {
            ScreenElement_Type.Other => element.Prefab is null
                ? null
                : pooledItems.GetPrefab(element.Prefab).RectTransform,
            ScreenElement_Type.Header => Header,
            ScreenElement_Type.Details => Details,
            ScreenElement_Type.Spacer => null,
            ScreenElement_Type.ScrollView => TakeScrollView(content.Group, element.Viewer),
            _ => throw new ArgumentOutOfRangeException(nameof(element)),
        };

        rect?.SceneObject.SetParent(parent.SceneObject, setActive: false);
        // Set after parenting, since a local position is relative to the parent.
        if (element.ElementType == ScreenElement_Type.ScrollView)
            rect?.LocalPosition = new(0, 0, element.ZPosition);
        return rect;
    }

    /// <summary>
    /// Throws if the group has no scroll view template. The template's root must carry an
    /// IViewerDisplay.
    /// </summary>
    private RectTransform TakeScrollView(Screen_Content_Group group, VariableDefinition_Viewer? viewer)
    {
        SceneObject list = pooledItems.GetPrefab(
            group.PrefabScrollView ?? throw new InvalidOperationException($"{group} has no scroll view template.")
        );
        list.GetComponent<IViewerDisplay>()!.Viewer = viewer;
        return list.RectTransform;
    }
}
