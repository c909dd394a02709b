/*
 * Corner reads the addresses while it builds the nodes, so a later change shows only after a
 * rebuild, whereas KestrumClicked reads its address at the click. A link without an address is
 * still built, but inactive. The toggle button reaches the sliding panel through the
 * SocialNetWorkManager that Corner attaches to the group.
 */
using Flickdisc.Shell.Pages;

namespace Flickdisc.Social.Sharing;

/// <summary>Builds the home page's links, each shown only when its address is set, and the sponsor's page.</summary>
static class LinksLayout
{
    static Deployment Settings => Deployment.Current;

    public static Node Corner(IMainMenu menu)
    {
        // Made before the tree, because As stores the panel in its field during the build and the
        // toggle's handler works on that field. With only TelegramUrl set, the toggle and Channel
        // show while Photos stays inactive.
        var social = new SocialNetWorkManager();
        var (hasChannel, hasPhotos) = (Settings.TelegramUrl != "", Settings.InstagramUrl != "");
        return Kit.Group("Links",
                Kit.Column("Social",
                        Kit.Column("Social panel",
                                Kit.IconButton("Channel", "chat", SocialNetWorkManager.OpenTelegramPage).ShownIf(hasChannel),
                                Kit.IconButton("Photos", "camera", SocialNetWorkManager.OpenInstagramPage).ShownIf(hasPhotos))
                            .Spaced(8).Sliding(new(0, 60)).Inactive().As(out social.socialPanel),
                        Kit.IconButton("Social toggle", "share", social.ToggleSocialPanel, Look.Violet))
                    .Spaced(8).Left(78).Bottom(48).ShownIf(hasChannel || hasPhotos),
                Kit.Tile("Sponsor", "star", "SponsorTitle", menu.KestrumPanelAction).Right(48).Bottom(28)
                    .ShownIf(Settings.SponsorUrl != ""))
            .With(social);
    }

    public static Node SponsorPage() => Kit.Page("Sponsor Panel", "SponsorTitle", null,
        Kit.Column("Card",
                Kit.Icon("trophy", 220),
                Kit.Text("SponsorText", 36).Wide(880),
                Kit.Button("SponsorRead", "news", KestrumClicked, Look.Gold).Wide(480))
            .Spaced(40).Padded(60, 60).Boxed(Look.CardViolet));

    static void KestrumClicked() => App.OpenUrl(Settings.SponsorUrl);

    static Node ShownIf(this Node button, bool hasAddress) => hasAddress ? button : button.Inactive();
}
