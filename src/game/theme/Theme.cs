namespace Flickdisc.Theming;

/// <summary>The palette, type sizes, measures and depths that every screen shares.</summary>
public static class Theme
{
    public const float TypeHuge = 96;
    public const float TypeTitle = 56;
    public const float TypeHeading = 40;
    public const float TypeBody = 32;
    public const float TypeSmall = 26;

    /// <summary>The distance from the edge of the screen or of a card.</summary>
    public const float Margin = 32;

    /// <summary>The distance between neighbours.</summary>
    public const float Gap = 20;

    public const float Radius = 36;
    public const float IconSize = 56;
    public const float RowHeight = 120;

    /// <summary>The strip at the top that belongs to the profile and the balances.</summary>
    public const float HeaderHeight = 136;

    /// <summary>The width of a page's content, which every window shape has room for.</summary>
    public const float PageWidth = 1760;

    public const float FadeSeconds = 0.22f;

    public static readonly Color Night = Color.Hex(0x0B1633);
    public static readonly Color Ink = Color.Hex(0x06102A);
    public static readonly Color Text = Color.White;
    public static readonly Color Muted = Color.Hex(0xB4C8EE);
    public static readonly Color Gold = Color.Hex(0xFFE27A);
    public static readonly Color Amber = Color.Hex(0xF5A623);
    public static readonly Color Brown = Color.Hex(0x5A3400);
    public static readonly Color Green = Color.Hex(0x5FDC6A);
    public static readonly Color Blue = Color.Hex(0x4DB4FF);
    public static readonly Color Violet = Color.Hex(0xA678FF);
    public static readonly Color Red = Color.Hex(0xFF5F55);

    public static readonly Vector2 ButtonSize = new(320, 92);
    public static readonly Vector2 ButtonSmall = new(220, 72);
    public static readonly Vector2 ButtonIcon = new(88, 88);
    public static readonly Vector2 CardTall = new(400, 640);
    public static readonly Vector2 CardSquare = new(320, 340);
    public static readonly Vector2 DialogSize = new(1000, 560);

    /// <summary>What lies above what; the scene's own nodes are at 0.</summary>
    public static class Depth
    {
        public const int Header = 10;
        public const int Popup = 20;
        public const int Hint = 25;
        public const int Prompt = 30;
        public const int Blocker = 40;
        public const int Loading = 50;

        /// <summary>The question of what to do about a lost connection, which must never wait behind the overlay.</summary>
        public const int NoInternet = 55;

        public const int MessageBox = 60;

        /// <summary>What another program would show over the game: a store sheet, a video, an open drop-down list.</summary>
        public const int System = 70;

        public const int Toast = 80;
    }
}
