namespace Flickdisc.Tutorial;

/// <summary>The cards on which the coach speaks to a new player.</summary>
static class CoachCard
{
    public const string Portrait = "Coaches/Coach_Photo_InaTorvik";

    /// <summary>The middle of the left half of the pitch; the exercises take place in the right.</summary>
    public const float BesidePlay = -370;

    const float Width = 540;

    static readonly Vector2 DialogSize = new(940, 580);

    /// <summary>A card that leaves the exercise free; its heading has the key "<paramref name="key"/>_Title".</summary>
    public static Node Instruction(string key, Color? accent = null) => Kit.Column(key,
            Face(120),
            Kit.Heading($"{key}_Title").Tinted(accent ?? Theme.Gold).OneLine().Sized(Width, 56),
            Kit.Text(key).Named("Text").Wide(Width))
        .Spaced(10).Padded(Theme.Margin, 28).Boxed(Look.Panel).At(BesidePlay, -80).Sliding(new(0, 36)).Inactive();

    /// <summary>A card over the dimmed pitch, with one way on.</summary>
    public static Node Dialog(string key, Node text, params ReadOnlySpan<Node> buttons) => Kit.Popup(key, DialogSize, [
        Face(220).Top(-100),
        Kit.Title($"{key}_Title").Tinted(Theme.Gold).OneLine().FillX(Theme.Margin).Tall(84).Top(136),
        text.FillX(64).Tall(160).Top(224),
        Kit.Row("Buttons", buttons).Bottom(44)]);

    public static Node Face(float side) => Kit.Avatar(out var face, side).Set<Sprite>(_ => face.SpriteName = Portrait);
}
