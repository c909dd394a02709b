namespace Flickdisc.Editions.Login;

/// <summary>The frame that the terms and the login pages share: the game's brand on one side and a card on the other.</summary>
static class WelcomeFrame
{
    public const float ContentWidth = 680;
    public const float Margin = 64;

    public static readonly Vector2 ButtonSize = new(ContentWidth, 100);

    static readonly Vector2 CardSize = new(ContentWidth + 2 * Margin, 780);

    /// <summary>A page over the whole screen, inactive until shown, with the content on its card.</summary>
    public static Node Build(string name, params ReadOnlySpan<Node> content) => Kit.Group(name,
            Kit.Backdrop(),
            Kit.Box("Shade", Look.Scrim).Fill().Faded(0.6f).Inactive(),
            Kit.Column("Brand",
                Kit.Picture("Brand/logo", 440).Pulsing(1.03f),
                Kit.Text("GameTitle", 132, bold: true).Outlined(8),
                Kit.Text("GameTagline", Theme.TypeHeading).Tinted(Theme.Gold).Outlined(3)).Spaced(0).At(-440, 0),
            Kit.Card("Card", CardSize, content).At(440, 20).Popping())
        .Blocking().Fading().AtDepth(Theme.Depth.Popup).Inactive();

    /// <summary>Puts a language control above the brand, clear of the card.</summary>
    public static Node InCorner(Node control) => control.Left(Margin).Top(40);

    public static Node Emblem(out Sprite sprite, string icon) =>
        Kit.Box("Emblem", Look.Bar(Look.Blue) with { Border = Color.White, BorderWidth = 4 },
            Kit.Picture(out sprite, 76, $"Icons/{icon}")).Sized(124).Top(48);

    public static Node Title(out Label label) => Kit.Title(out label).Named("Title").OneLine().Sized(ContentWidth, 84).Top(184);
}
