using Flickdisc.Shell.Banner;
using static Flickdisc.Shell.Prompts.PromptContorller;

namespace Flickdisc.Shell.Prompts;

/// <summary>Builds the prompt panel, closed, with every sub-panel.</summary>
public static class PromptLayout
{
    const float Padding = 56;

    static readonly float TextWidth = Theme.DialogSize.X - 2 * Padding;

    /// <summary>The sub-panels that the features build, by the prompt that shows each; the game fills it as it starts.</summary>
    public static readonly Dictionary<PanelNamesEnum, Func<PromptContorller, Node>> FeaturePanels = [];

    public static Node Build(out PromptContorller prompts)
    {
        prompts = new PromptContorller();
        prompts.Panels[PanelNamesEnum.NoInternet] = NoInternet(prompts);
        AddFeaturePanels(prompts, PanelNamesEnum.News, PanelNamesEnum.FriendRequest, PanelNamesEnum.InviteRow,
            PanelNamesEnum.InviteInfoPopup, PanelNamesEnum.SetInviteCodePopup);
        prompts.Panels[PanelNamesEnum.SpecialOffer] = SpecialOffer(prompts);
        AddFeaturePanels(prompts, PanelNamesEnum.EventRewardPopup, PanelNamesEnum.DailyRewardPanel,
            PanelNamesEnum.MissionRulesPopup);
        prompts.Panels[PanelNamesEnum.MinigameTutorial] = MinigamePromptsLayout.Tutorial(prompts);
        prompts.Panels[PanelNamesEnum.MinigamePrize] = MinigamePromptsLayout.Prize(prompts);
        AddFeaturePanels(prompts, PanelNamesEnum.MinigameBuyTicket);

        return Kit.Group("prompts panel", Backdrop("BackSprite").As(out prompts.BackSprite))
            .Add([.. prompts.Panels.Values.Select(panel => panel.Inactive())])
            .Fading().AtDepth(Theme.Depth.Prompt).With(prompts, prompts.Activator, new BannerObstacle()).Inactive();
    }

    // The panels keep the order in which they were always built, since each switch of panel enables them in turn.
    static void AddFeaturePanels(PromptContorller prompts, params ReadOnlySpan<PanelNamesEnum> panels)
    {
        foreach (var panel in panels)
        {
            var build = FeaturePanels.GetValueOrDefault(panel)
                ?? throw new InvalidOperationException($"The game has not been given the prompt's panel {panel}.");
            prompts.Panels[panel] = build(prompts);
        }
    }

    /// <summary>A sub-panel's card: a column that is as tall as its content.</summary>
    public static Node Card(string name, params ReadOnlySpan<Node> content) =>
        Kit.Column(name, content).Spaced(Theme.Margin).Padded(Padding, Padding).Wide(Theme.DialogSize.X)
            .Boxed(Look.Panel).Popping();

    /// <summary>A dimmed screen, for the sub-panels that bring their own.</summary>
    public static Node Backdrop(string name, params ReadOnlySpan<Node> content) =>
        Kit.Group(name, content).Boxed(Look.Scrim).Blocking();

    /// <summary>A paragraph as wide as a card.</summary>
    public static Node Paragraph(string key) => Kit.Text(key).Wide(TextWidth).Tinted(Theme.Muted);

    // Above the loading overlay, which a flow that fails may have left up, with a backdrop of its own above that.
    static Node NoInternet(PromptContorller prompts)
    {
        var reach = new ReachReport();
        return Backdrop("NoInternet", Card("NoInternetPanel",
            Kit.Icon("wifi-off", 150),
            Kit.Title("NoInternetTitle"),
            Paragraph("NoInternetText"),
            Kit.Text(out reach.Reason).Named("Reason").Wide(TextWidth),
            Kit.Text(out reach.Address, bold: true).Named("Address").Wide(TextWidth).Unmirrored(),
            Kit.Row("Buttons",
                Kit.Button("Retry", prompts.Retry).Wide(380),
                Kit.Button("DontTry", prompts.DontTry, Look.Quiet).Wide(380)).Spaced(Theme.Margin)).With(reach))
            .AtDepth(Theme.Depth.NoInternet);
    }

    static Node SpecialOffer(PromptContorller prompts) => Card("SpecialOfferPanel",
        Kit.Icon("gift", 150),
        Paragraph("NoSpecialOffer"),
        Kit.Button("Ok", prompts.Hide));
}
