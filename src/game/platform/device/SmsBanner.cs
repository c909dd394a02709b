namespace Flickdisc.Platform.Device;

/// <summary>A text message at the top of the screen; it goes with a click, with the scene, or after a while.</summary>
sealed class SmsBanner : Component
{
    const float ShownSeconds = 60;

    public static Node Build(string text)
    {
        var banner = Kit.Box("SMS", Look.Row with { Border = Theme.Gold, BorderWidth = 3, Shadow = 10 },
            Kit.Icon("chat", 64).Left(28),
            Kit.Caption("Login_NewMessage").OneLine().AlignStart().FillX(116, 28).Tall(38).Top(12),
            Kit.Text(out var message, 36, bold: true).Named("Message").OneLine().AlignStart().FillX(116, 28).Tall(54).Bottom(10));
        message.Text = text;
        return banner.Sized(820, 116).Top(16).Sliding(new(0, -140)).AtDepth(Theme.Depth.Toast)
            .OnClick(banner.Destroy).With(new SmsBanner());
    }

    protected override void OnEnable()
    {
        Stage.SceneLoaded += Dismiss;
        Invoke(Node.Destroy, ShownSeconds);
    }

    protected override void OnDisable() => Stage.SceneLoaded -= Dismiss;

    void Dismiss(string scene) => Node.Destroy();
}
