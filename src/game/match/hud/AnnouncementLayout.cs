/*
 * Creates the HUD's five banners and stores each Announcement in its field of the HUD. Banner
 * makes the common form, a ribbon with icons, a status line and a headline, and leaves it inactive
 * until it is played. Festive then adds confetti to the goal and win banners.
 */
namespace Flickdisc.Match.Hud;

/// <summary>Builds the banners that announce goals, fouls and results.</summary>
static class AnnouncementLayout
{
    const float RibbonHeight = 270;
    const float HeadlineSize = 140;

    /// <summary>Keeps a banner that is shown during play clear of both goals.</summary>
    const float AboveTheGoals = -284;

    const float ShortSeconds = 1.9f;
    const float ResultSeconds = 2.6f;

    public static Node Build(GameHUDContorller hud) => Kit.Group("Announcements",
        Banner("goal", out hud.goal, "GoalPrompt", Look.Blue, "ball", ShortSeconds).Festive().At(0, AboveTheGoals),
        Banner("foulGoal", out hud.foulGoal, "FoulPrompt", Look.Quiet, "whistle", ShortSeconds, "FoulReason")
            .At(0, AboveTheGoals),
        Banner("Winner", out hud.Winner, "WinPrompt", Look.Violet, "trophy", ResultSeconds).Festive(),
        Banner("Loser", out hud.Loser, "FullTime", Look.Quiet, "whistle", ResultSeconds),
        Banner("DisconnetPromp", out hud.DisconnetPromp, "OpponentGone", Look.Quiet, "wifi-off", ShortSeconds));

    /// <summary>
    /// The headline lies beside the ribbon and not in it, so Announcement.Run can flatten the
    /// ribbon in height alone and scale the headline evenly. Without a statusKey the status line
    /// has no key; while its text is empty, Run keeps the headline in the middle.
    /// </summary>
    static Node Banner(
        string name, out Announcement banner, string key, BoxStyle colours, string icon, float seconds, string? statusKey = null)
    {
        banner = new Announcement(seconds);
        var node = new Node(name).FillX().Tall(RibbonHeight).Add(
            Kit.Box("Ribbon", colours,
                Edge().Top(),
                Edge().Bottom(),
                Kit.Icon(icon, 170).At(-640, 0),
                Kit.Icon(icon, 170).At(640, 0),
                Kit.Heading(out banner.Status).Named("Status").OneLine().Sized(1000, 60).Bottom(16))
                .Fill().As(out banner.Ribbon),
            Kit.Text(key, HeadlineSize, bold: true).Tinted(Theme.Gold).Outlined(12).OneLine().Sized(1040, 210)
                .Get(out banner.Headline));
        // Has to follow the building of the node, which is what sets banner.Ribbon; it replaces
        // the box's style with the same colours made slightly transparent.
        banner.Paint(colours);
        banner.Status.Key = statusKey;
        return node.With(banner, new Layer()).Inactive();
    }

    static Node Edge() => Kit.Box("Edge", new(Theme.Gold, Theme.Amber)).FillX().Tall(7);

    /// <summary>
    /// Works only on a node from Banner, since it needs both the Announcement and its Ribbon. The
    /// longest lifetime, 1.9, equals ShortSeconds, the length of the goal banner; pieces that lived
    /// longer could be cut off when that banner hides.
    /// </summary>
    static Node Festive(this Node banner)
    {
        var confetti = banner.Require<Announcement>().Confetti = new Particles
        {
            Picture = Art.Load("Match/confetti"),
            Lifetime = (1.2f, 1.9f),
            Speed = (250, 850),
            Direction = (180, 360),
            Size = (16, 30),
            Spin = (-540, 540),
            Gravity = new(0, 1100),
            Colors = [Theme.Gold, Theme.Red, Theme.Blue, Theme.Green, Theme.Text, Theme.Violet],
        };
        var thrower = new Node("Confetti").Sized(1100, 40).With(confetti);
        thrower.SetParent(banner.Require<Announcement>().Ribbon);
        // Puts the thrower ahead of the ribbon's edges, icons and status line in the child order.
        thrower.SiblingIndex = 0;
        return banner;
    }
}
