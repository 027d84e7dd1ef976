namespace Mirelune.Content;

/// <summary>The colours of the interface. Text is ink on light and paper on colour.</summary>
public static class Palette
{
    public static Color Ink { get; } = Color.Hex(0x33265C);
    public static Color Paper { get; } = Color.Hex(0xFFFFFF);
    public static Color Mist { get; } = Color.Hex(0xF3EFFC);

    /// <summary>The primary colour.</summary>
    public static Color Violet { get; } = Color.Hex(0x7C4DFF);

    /// <summary>The accent.</summary>
    public static Color Pink { get; } = Color.Hex(0xFF5FA2);

    /// <summary>Confirming and going on.</summary>
    public static Color Mint { get; } = Color.Hex(0x22C99A);

    /// <summary>Coins and stars.</summary>
    public static Color Sun { get; } = Color.Hex(0xFFC53D);

    /// <summary>Deleting and recording.</summary>
    public static Color Coral { get; } = Color.Hex(0xFF5A5F);

    /// <summary>Text of second rank.</summary>
    public static Color Slate { get; } = Color.Hex(0x6F6499);

    /// <summary>What is idle or disabled.</summary>
    public static Color Heather { get; } = Color.Hex(0xA79DCB);

    /// <summary>Tracks, chips and placeholders on mist.</summary>
    public static Color Lilac { get; } = Color.Hex(0xE6DDFB);

    /// <summary>A white card under the finger.</summary>
    public static Color Touched { get; } = Color.Hex(0xF0E9FF);

    /// <summary>Behind coins and stars.</summary>
    public static Color Cream { get; } = Color.Hex(0xFFF3D1);

    /// <summary>Behind what glows in the dark.</summary>
    public static Color Night { get; } = Color.Hex(0x120D24);

    /// <summary>The pale side of pink.</summary>
    public static Color Blush { get; } = Color.Hex(0xFFE4F0);
}
