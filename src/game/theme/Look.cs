namespace Flickdisc.Theming;

/// <summary>The styles of the theme's boxes.</summary>
public static class Look
{
    static readonly Color Edge = Color.White.WithAlpha(0.25f);

    public static readonly BoxStyle Panel = Card(0x21427C, 0x152C58);
    public static readonly BoxStyle CardBlue = Card(0x4DB4FF, 0x0E2C66);
    public static readonly BoxStyle CardGreen = Card(0x5FDC6A, 0x0F4434);
    public static readonly BoxStyle CardViolet = Card(0xA678FF, 0x211660);
    public static readonly BoxStyle CardAmber = Card(0xFFBE4D, 0x7A3412);
    public static readonly BoxStyle Pill = Panel with { Radius = 999, Shadow = 6 };

    /// <summary>One line of a list.</summary>
    public static readonly BoxStyle Row = new(Color.Hex(0x2C5296), Color.Hex(0x214178))
    {
        Radius = 24,
        Border = Color.White.WithAlpha(0.14f),
        BorderWidth = 2,
    };

    /// <summary>The line or tile that is the player's own, or chosen.</summary>
    public static readonly BoxStyle RowChosen = Row with { Border = Theme.Gold, BorderWidth = 5 };

    /// <summary>A hollow in a card: behind a field, a bar or a list.</summary>
    public static readonly BoxStyle Well = new(Theme.Ink.WithAlpha(0.62f)) { Radius = 24 };

    /// <summary>Dims whatever lies behind a popup.</summary>
    public static readonly BoxStyle Scrim = new(Theme.Ink.WithAlpha(0.76f));

    /// <summary>The scrim as a veil over art that hides all behind it, at a share of its strength.</summary>
    public static Color Veil(float share = 1) => Scrim.Top.WithAlpha(Scrim.Top.A * share);

    public static readonly BoxStyle Green = Button(0x5FDC6A, 0x1F9E45, 0x146B2E);
    public static readonly BoxStyle Gold = Button(0xFFE27A, 0xF5A623, 0xB36B00);
    public static readonly BoxStyle Blue = Button(0x4DB4FF, 0x1C6FE0, 0x124A99);
    public static readonly BoxStyle Violet = Button(0xA678FF, 0x5B34C9, 0x3A1F8C);
    public static readonly BoxStyle Red = Button(0xFF7A6B, 0xE03A3A, 0x962020);

    /// <summary>The button that is not the obvious choice.</summary>
    public static readonly BoxStyle Quiet = Button(0x5873A8, 0x36508A, 0x1F3262) with { Gloss = 0.1f };

    /// <summary>A button's colours as the filling of a bar or a badge.</summary>
    public static BoxStyle Bar(BoxStyle colors) => new(colors.Top, colors.Bottom) { Radius = 999 };

    /// <summary>The colour of text that reads well on a button.</summary>
    public static Color TextOn(BoxStyle style) => style.Top == Gold.Top ? Theme.Brown : Theme.Text;

    static BoxStyle Card(int top, int bottom) =>
        new(Color.Hex(top), Color.Hex(bottom)) { Radius = Theme.Radius, Border = Edge, BorderWidth = 3, Shadow = 10 };

    static BoxStyle Button(int top, int bottom, int lip) =>
        new(Color.Hex(top), Color.Hex(bottom)) { Radius = 22, Lip = Color.Hex(lip), LipHeight = 7, Gloss = 0.2f };
}
