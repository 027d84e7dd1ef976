namespace Quorvane.Core;

/// <summary>A style's colours, by whether the action is active and whether the button is pressed.</summary>
public sealed class ButtonAction_Colors
{
    public bool ShowInactive { get; set; }
    public ColorGroups Active { get; set; } = new();
    public ColorGroups Inactive { get; set; } = new();

    /// <summary>Replaces all of the others while the action is disabled.</summary>
    public ColorGroup? Disabled { get; set; }

    public ColorGroups Color_Groups(bool active) => active || !ShowInactive ? Active : Inactive;

    public ColorGroup Color_Group(bool active, bool pressed) => Color_Groups(active).Colors(pressed);

    /// <summary>The colours at rest and under the finger.</summary>
    public sealed class ColorGroups
    {
        public bool ShowPressed { get; set; }
        public ColorGroup Normal { get; set; } = new();
        public ColorGroup Pressed { get; set; } = new();
        public Color BGPressedTint { get; set; } = new(0.75f, 0.75f, 0.75f);

        public ColorGroup Colors(bool pressed) => pressed && ShowPressed ? Pressed : Normal;
    }

    /// <summary>One colour for each piece of a button.</summary>
    public sealed class ColorGroup
    {
        public Color Title { get; set; } = Color.White;
        public Color Subtitle { get; set; } = new(1, 1, 1, 0.75f);
        public Color Image { get; set; } = Color.Black;
        public Color Background { get; set; } = Color.White;
    }
}
