/*
 * Fetches the invite record whenever the page is enabled and shows it as labels, a growing
 * progress bar with markers, and award cards. FetchInfo empties the page first, then either passes
 * the reply to Show or offers a retry; tapping a card runs the same fetch again. LateUpdate keeps
 * resizing the cards by their distance from the middle of the carousel. The nodes come from
 * InviteLayout, which must fill the public fields before the page is enabled.
 */
using System.Globalization;
using Flickdisc.Backend;
using Flickdisc.Session.Club;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;
using Flickdisc.Shell.Prompts;
using Flickdisc.Social.Sharing;

namespace Flickdisc.Social.Invites;

/// <summary>The invite page: the player's code, how far it has brought them, and a carousel of the awards.</summary>
public sealed class InviteController : Component
{
    /// <summary>
    /// Markers and filling both get their positions from WidthAt: step 0 lies at 106, step 1 at 341
    /// and step 2 at 576.
    /// </summary>
    public const float StepWidth = 235;
    public const float FirstStepWidth = 106;

    const string FallbackText = "You invited to game. Use code {0} to get prize";
    const float FillSeconds = 1;
    const float SmallestCard = 0.65f;
    const float ShrinkDistance = 300;

    public Label CodeLabel = null!;
    public Label MoneyLabel = null!;
    public Label MutualLabel = null!;
    public Label RegisteredLabel = null!;
    public Node SetInviteCodeButton = null!;
    public Node rankingBackground = null!;
    public Node rankingForground = null!;
    public Node rankingGrid = null!;
    public CenterOnChild awardPackageScrollView = null!;

    InviteInfo? inviteInfo;
    Tween? filling;

    Node awardPackageGrid => awardPackageScrollView.View.Content;

    /// <summary>The length of the progress bar up to a marker.</summary>
    public static float WidthAt(int step) => step * StepWidth + FirstStepWidth;

    /// <summary>
    /// Shrinks a card evenly on either side of the centre: 1 at distance 0, 0.825 at 150, and 0.65
    /// from 300 onwards.
    /// </summary>
    public static float CardScale(float fromCentre) =>
        Math.Max(1 - Math.Abs(fromCentre) * (1 - SmallestCard) / ShrinkDistance, SmallestCard);

    public static void ShowHelpClicked() => PromptContorller.Instance.ShowInviteInfo();

    public static void SetInviteCodeClicked() => PromptContorller.Instance.ShowSetInviteCode();

    public void CheckForSetInvite() => SetInviteCodeButton.SetActive(!MyClub.Player.Invited.LocalValue);

    public void InviteClicked()
    {
        // Before the first successful reply there is no code to share, so the click does nothing.
        if (inviteInfo is not { InviteCode: var code })
            return;
        // An empty text, or the key itself, counts as a missing translation. Any translation must
        // keep {0}, where the code goes.
        var text = Localization.Get("InviteFriendText") is not ("" or "InviteFriendText") and var known ? known : FallbackText;
        IntentManager.ShareText(string.Format(CultureInfo.InvariantCulture, text, code), SocialNetworkType.None);
    }

    public void OnAwardPackageClicked() => FetchInfo();

    protected override void OnEnable()
    {
        CheckForSetInvite();
        FetchInfo();
    }

    protected override void OnDisable() => ClearInfo();

    protected override void LateUpdate() => SetOnView();

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    void ClearInfo()
    {
        // A tween still running would go on widening the bar after it has been reset to 0.
        filling?.Kill();
        rankingGrid.DestroyChildren();
        awardPackageGrid.DestroyChildren();
        rankingBackground.Width = rankingForground.Width = 0;
        CodeLabel.Text = MoneyLabel.Text = MutualLabel.Text = RegisteredLabel.Text = "";
    }

    void FetchInfo()
    {
        ClearInfo();
        var hold = LoaingPanel.Hold();
        NimbraKit.Instance.GetInviteInfo<InviteInfo>((success, info, _, _) =>
        {
            // Released before any return, so that the loading panel doesn't stay up when the page
            // was closed during the request.
            hold.Dispose();
            if (!IsActiveAndEnabled)
                return;
            if (success && info is not null)
                Show(inviteInfo = info);
            else
                DialogBoxUI.Show(Localization.Get("NetworkError"), DialogBoxButton.OkCancel, Answer);
        });

        void Answer(bool again)
        {
            if (again)
                FetchInfo();
            else
                Node.Close();
        }
    }

    void Show(InviteInfo info)
    {
        (CodeLabel.Text, MoneyLabel.Text) = (info.InviteCode, Number(info.Gained));
        (MutualLabel.Text, RegisteredLabel.Text) = (Number(info.Mutual), Number(info.Registered));

        var steps = info.AwardSteps ?? [];
        // Without steps WidthAt(-1) gives -129, which is raised to 0.
        rankingBackground.Width = Math.Max(WidthAt(steps.Count - 1), 0);
        filling = Tween.To(0f, WidthAt(info.Mutual), FillSeconds, width => rankingForground.Width = width).OwnedBy(Node);
        // A marker is reached by its index, not by the number it shows: with Mutual at 2 the
        // filling ends at 576 and markers 0 to 2 are gold. Marker 0 is reached from the start.
        foreach (var (index, step) in steps.Index())
            rankingGrid.Add(InviteLayout.Marker(index, Number(step), isReached: index <= info.Mutual));

        var packages = info.AwardPackages ?? [];
        foreach (var pack in packages)
            awardPackageGrid.Add(InviteLayout.Package(this, pack, isReached: info.Gained >= pack.Price));
        if (packages.Count == 0)
            return;
        // The number of reached packages is the index of the next one only while prices ascend.
        // For prices 100, 200 and 300, a gain of 200 centres the third card; a gain of 300 gives
        // 3, which is cut to the last index, 2.
        var next = Math.Min(packages.Count(pack => info.Gained >= pack.Price), packages.Count - 1);
        awardPackageScrollView.CenterOn(awardPackageGrid.Children[next], instantly: true);
    }

    void SetOnView()
    {
        var centre = awardPackageScrollView.Node.WorldPosition.X;
        foreach (var card in awardPackageGrid.Children)
            card.Scale = new Vector2(CardScale(card.WorldPosition.X - centre));
    }
}
