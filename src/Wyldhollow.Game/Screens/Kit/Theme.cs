namespace Wyldhollow.Game.Screens;

/// <summary>The colours, lettering and measures that every screen is made of. Lengths are canvas units.</summary>
public static class Theme
{
    public const float Gap = 16;
    public const float Radius = 26;
    public const float Round = 1000;
    public const float OutlineWidth = 4;
    public const float LipHeight = 10;
    public const float SlotSize = 124;
    public const float ButtonHeight = 100;
    public const float ButtonWidth = 232;

    public static readonly Color Ink = Color.Hex(0x3d2b22);
    public static readonly Color FadedInk = Color.Hex(0x8a6a4a);
    public static readonly Color Trough = Color.Hex(0x5b4335);
    public static readonly Color Scrim = Color.Hex(0x0f1424, 0.58f);

    /// <summary>Go, buy, claim.</summary>
    public static readonly Tone Green = new(0xa6ea88, 0x62c84a, 0x3b9433);

    /// <summary>Titles, ads and second choices.</summary>
    public static readonly Tone Blue = new(0x9ad7ff, 0x45a9ec, 0x2b78b8);

    public static readonly Tone Gold = new(0xfff0b0, 0xffc93c, 0xd98a1c);

    /// <summary>Close and danger.</summary>
    public static readonly Tone Red = new(0xffa596, 0xee5c4a, 0xb8372a);

    public static readonly Tone Purple = new(0xd3b8ff, 0x9b6ce6, 0x6c44b3);

    /// <summary>Out of reach for now.</summary>
    public static readonly Tone Grey = new(0xdcd8d2, 0xb4aea7, 0x8a847d);

    public static readonly Tone Cream = new(0xfffaf0, 0xfbeccb, 0xd2ae76);
    public static readonly Tone Wood = new(0xf0cf96, 0xa5693b, 0x7f4c2a);

    /// <summary>A line or a tile inside a popup.</summary>
    public static readonly PlateStyle Card = new(Color.Hex(0xecd8ab), 24);

    /// <summary>The card that is chosen, or that the quest asks for.</summary>
    public static readonly PlateStyle ChosenCard = new(Gold.Light, 24) { Outline = Gold.Dark, OutlineWidth = 5 };

    /// <summary>A cream slab that stands over the world.</summary>
    public static readonly PlateStyle Panel = Cream.Slab with { Gloss = default, Shadow = 6 };

    public static readonly PlateStyle Slot = Outlined(Cream.Light, 22) with { OutlineWidth = 3.5f };
    public static readonly PlateStyle Track = Outlined(Trough, Round);

    /// <summary>A dark, see-through strip behind white text.</summary>
    public static readonly PlateStyle Shade = new(Color.Hex(0x2a1d17, 0.62f), 32);

    /// <summary>On ribbons, and for big announcements.</summary>
    public static readonly TextStyle Title = new(54, Color.White, IsOutlined: true);

    /// <summary>On buttons, and numbers over the world.</summary>
    public static readonly TextStyle Bold = new(38, Color.White, IsOutlined: true);

    /// <summary>Under icons and on bars.</summary>
    public static readonly TextStyle Caption = new(27, Color.White, IsOutlined: true);

    /// <summary>A prize or a record, such as "MAX".</summary>
    public static readonly TextStyle Prize = new(42, Gold.Middle, IsOutlined: true);

    /// <summary>The name of a thing on a card.</summary>
    public static readonly TextStyle Heading = new(36, Ink);

    /// <summary>Sentences on a panel.</summary>
    public static readonly TextStyle Body = new(32, Ink, MaxLines: int.MaxValue);

    /// <summary>The lesser line under a heading.</summary>
    public static readonly TextStyle Detail = new(28, FadedInk, MaxLines: int.MaxValue);

    /// <summary>A gain, on a panel.</summary>
    public static readonly TextStyle Gain = new(32, Green.Dark);

    public static PlateStyle Outlined(Color face, float radius) =>
        new(face, radius) { Outline = Ink, OutlineWidth = OutlineWidth };
}
