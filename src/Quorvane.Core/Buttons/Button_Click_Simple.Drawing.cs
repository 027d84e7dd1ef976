/*
 * Draws a button from the action it is bound to, and draws nothing while no action is bound.
 * SetPressed is the way in: it gathers the state into one Look, hands it to a step for each piece,
 * and ends with SetVisible. Scale and alpha each have a tween of their own, fetched on first use,
 * kept between draws and given back in OnDisable. The scale tween works on the transform by
 * itself, whereas the alpha tween reports to TweenResponse, which moves the canvas group.
 */
namespace Quorvane.Core;

public partial class Button_Click_Simple
{
    private const float FadeSeconds = 0.25f;
    private const float SquashSeconds = 0.08f;

    /// <summary>
    /// The template whose instance now hangs under Spin, compared on each draw so that an unchanged
    /// one is not built again.
    /// </summary>
    private Template? shownTemplate;
    private SceneObject? reach;
    private Tween? tweenScale;
    private Tween? tweenAlpha;
    /// <summary>
    /// Both ends of the running fade, set by SetVisible and read by TweenResponse at each change.
    /// </summary>
    private float startAlpha;
    private float endAlpha;
    /// <summary>
    /// Whether the last draw squashed the button, which tells the next draw that it has to scale
    /// back.
    /// </summary>
    private bool squashed;

    /// <summary>Draws the whole button for the state that its action is in.</summary>
    public void SetPressed(bool pressed, bool animated)
    {
        if (shownAction is not { } action)
            return;

        DebugLog($"Set Pressed - {pressed} - Animated - {animated}");
        if (action.Style is { } style)
        {
            // A disabled action is not drawn as pressed, whatever the finger does.
            var look = new Look(action, style, action.IsActive(), pressed && !action.IsDisabled);
            SetButton_Background(look);
            SetButton_Foreground(look);
            SetButton_Text(look);
            SetButton_Scale(look);
            SetButton_Prefab(look);
        }
        // Stands outside the style check, so an action without a style still fades and still
        // switches its clicks on or off.
        SetVisible(animated ? FadeSeconds : 0);
    }

    public void SetScale(Vector3 target, float duration, bool animated)
    {
        DebugLog($"Set Scale - {target} - Duration - {duration} - {animated}");
        if (Service_Tween.Provider is not { } tweens)
            return;
        // Reusing one tween means that a new scale replaces the one in progress, and starts from
        // the scale reached so far.
        tweenScale ??= tweens.GetTween();
        tweenScale.SetupAs_TransformLocalScale(SceneObject, Transform.LocalScale, target);
        tweenScale.Duration = animated ? duration : 0;
        tweenScale.Play();
    }

    /// <summary>Fades to the action's visibility, and takes clicks only if it is visible and enabled.</summary>
    public void SetVisible(float duration)
    {
        if (shownAction is not { } action)
            return;

        DebugLog($"Set Visible Duration - {duration}");
        // Starting from the alpha on screen lets a redraw in the middle of a fade go on without a
        // jump.
        startAlpha = CanvasGroup.Alpha;
        endAlpha = action.IsVisible ? 1 : 0;
        // Takes effect at once, so a button that is fading out already refuses clicks.
        Button.Interactable = action.IsVisible && !action.IsDisabled;
        if (Service_Tween.Provider is not { } tweens)
            return;
        tweenAlpha ??= tweens.GetTween();
        // The tween only measures time; TweenResponse turns its value into an alpha. From 1 to 0,
        // a value of 0.25 gives 0.75.
        tweenAlpha.SetupAs_WaitForSeconds(duration);
        tweenAlpha.Play(this);
    }

    public void TweenResponse(ITween tween, ITweenListener.EventType eventType)
    {
        if (eventType == ITweenListener.EventType.DidChange && tween == tweenAlpha)
            CanvasGroup.Alpha = Maths.Lerp(startAlpha, endAlpha, tweenAlpha.Value);
    }

    private void SetButton_Background(Look look)
    {
        DebugLog("Set Button Background");
        // The pressed tint follows only the active state: neither ShowPressed nor the Disabled
        // colours change it.
        Button.Colors = Button.Colors with
        {
            Normal = Color.White,
            Highlighted = Color.White,
            Selected = Color.White,
            Pressed = look.Style.Colors.Color_Groups(look.Active).BGPressedTint,
        };
        if (Button.Image is not { } image)
            return;

        bool show = look.Style.ShowBackground;
        // A hidden background is made clear instead of being disabled, so it can still catch the
        // pointer, as the clear patch in KeepReach does.
        image.Enabled = true;
        image.Color = show ? look.Colors.Background : Color.Clear;
        image.Sprite = show ? look.Action.Background.Sprite(look.Active) : null;
        // Padding is for an image on a child. On the root it would resize the button itself.
        if (image.SceneObject != SceneObject)
            image.RectTransform.SetPadding(look.Style.PaddingImageBG);

        DebugLog(show ? "Style Show Background" : "Style Do Not Show Background");
        if (show)
            DebugLogImage("Background", image);
    }

    private void SetButton_Foreground(Look look)
    {
        DebugLog("Set Button Foreground");
        if (ImageFG is null)
            return;

        ButtonAction_Style style = look.Style;
        RectTransform rect = ImageFG.RectTransform;
        // A fixed picture takes its size and offset from the style, and any other stretches with
        // the button. The anchors come first because size and position are measured against them.
        if (style.ImageMode == ImageSizeMode.Fixed)
        {
            rect.SetAnchorAndPivot_Center_XY();
            rect.SetAlignment(style.AlignmentImage);
            rect.SetSize(style.ImageSize);
            rect.AnchoredPosition = style.ImageOffset;
        }
        else
        {
            rect.SetAnchors_Full();
            rect.SetPadding(style.PaddingImage);
        }

        ImageFG.Color = look.Colors.Image;
        ImageFG.Sprite = style.ShowImage ? look.Action.Image.Sprite(look.Active) : null;
        // Off when the style hides the picture and also when the action has no sprite for this
        // state.
        ImageFG.Enabled = ImageFG.Sprite is not null;

        DebugLog(style.ShowImage ? "Style Show Forground" : "Style Do Not Show Image");
        if (style.ShowImage)
            DebugLogImage("Foreground", ImageFG);
    }

    private void SetButton_Text(Look look)
    {
        ButtonAction_Style style = look.Style;
        // Both heights must be known before either text is moved, since each is shifted by the
        // height of the other.
        float title = Write(Title, look.Action.Title, look.Colors.Title, style.TitleSize, look);
        float subtitle = Write(Subtitle, look.Action.Subtitle, look.Colors.Subtitle, style.SubtitleSize, look);
        DebugLog($"Height Title - {title} - Height Subtitle - {subtitle}");

        // Each text makes room for the other, so that the two stand as one centred block.
        Padding padding = style.PaddingText;
        // With centred text, no padding, a title 60 high and a subtitle 40 high, the title's box
        // grows 40 upwards and its centre rises 20, while the subtitle's top drops 60 and its
        // centre falls 30. The title then spans 50 to -10 and the subtitle -10 to -50.
        Title?.RectTransform.SetPadding(padding.Left, padding.Top - subtitle, padding.Right, padding.Bottom);
        Subtitle?.RectTransform.SetPadding(padding.Left, padding.Top + title, padding.Right, padding.Bottom);
    }

    /// <summary>Returns the height that the text takes.</summary>
    private static float Write(Label? label, TextState text, Color color, int size, Look look)
    {
        if (label is null)
            return 0;
        label.RectTransform.SetAnchors_Full();
        label.RectTransform.SetPadding(look.Style.PaddingText);
        label.Text = text.TextForActive(look.Active);
        label.Color = color;
        label.FontSize = size;
        label.SetAlignment(look.Style.AlignmentText);
        // An empty text counts as no height, so the other one stays centred alone. The height is
        // read last because it depends on the text and size set above.
        return text.IsEmpty(look.Active) ? 0 : label.PreferredHeight;
    }

    /// <summary>
    /// Starts a tween only to squash, to undo a squash, or when the style scales inactive buttons.
    /// With UnselectedScale 0.9 and PressedScale 0.9, an inactive button goes to 0.81 under the
    /// finger and back to 0.9.
    /// </summary>
    private void SetButton_Scale(Look look)
    {
        bool wasSquashed = squashed;
        squashed = look.Pressed && look.Style.PressedScale != 1;
        float rest = look.Active ? 1 : look.Style.UnselectedScale;
        if (squashed)
            SetScale(new(rest * look.Style.PressedScale), SquashSeconds, animated: true);
        else if (wasSquashed || MathF.Abs(look.Style.UnselectedScale - 1) > 0.01f)
            SetScale(new(rest), FadeSeconds, animated: true);
        KeepReach(look.Style.PressedScale);
    }

    /// <summary>An unseen patch keeps a squashed button's full size, so that a finger near the edge still clicks.</summary>
    private void KeepReach(float pressedScale)
    {
        if (squashed && reach is null)
            SceneObject.With(reach = SceneObject.Rect("Reach").Stretch().With(new Image { Color = Color.Clear }));
        // The inverse cancels the squash: at a PressedScale of 0.8 the patch is scaled by 1.25,
        // and 0.8 × 1.25 is 1.
        reach?.Scaled(1 / pressedScale).SetActive(squashed);
    }

    private void SetButton_Prefab(Look look)
    {
        Tilt?.Transform.LocalRotation = Rotations.Euler(look.Style.TiltAngle, 0, 0);
        Tilt?.Transform.LocalScale = new(look.Style.TiltScale);
        if (Spin is null || Prefab is null)
            return;

        if (look.Action.Prefab is { } template)
        {
            DebugLog($"Set Prefab - {template.Name}");
            Prefab.SetAlignment(look.Style.AlignmentPrefab);
            Prefab.AnchoredPosition = look.Style.PrefabOffset;
        }
        // Called for a null template too, so that the object of an earlier action is taken away.
        ShowTemplate(look.Action.Prefab);
    }

    /// <summary>A redraw keeps the object that is already there.</summary>
    private void ShowTemplate(Template? template)
    {
        if (template == shownTemplate)
            return;
        // The old instance goes back to the pool before the next is fetched, so Spin holds one at
        // a time.
        pooledItems.ReleaseAll();
        shownTemplate = template;
        if (template is null)
            return;

        SceneObject instance = pooledItems.GetPrefab(template);
        DebugLog($"Set Prefab Before Parenting - {instance.Name}");
        instance.SetParent(Spin, setActive: true);
        DebugLog($"Set Prefab After Parenting - {instance.Name}");
    }

    private void DebugLogImage(string piece, Image image)
    {
        if (!IsDebugging())
            return;
        DebugLog($"{piece} Color {image.Color}");
        DebugLog($"{piece} Sprite {image.Sprite}");
    }

    /// <summary>
    /// The state is read once for each draw, so all pieces agree on it.
    /// </summary>
    private readonly record struct Look(ButtonAction Action, ButtonAction_Style Style, bool Active, bool Pressed)
    {
        /// <summary>
        /// Disabled colours win over active and pressed ones; a style without them falls back to
        /// the usual choice.
        /// </summary>
        public ButtonAction_Colors.ColorGroup Colors =>
            (Action.IsDisabled ? Style.Colors.Disabled : null) ?? Style.Colors.Color_Group(Active, Pressed);
    }
}
