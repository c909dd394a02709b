using System.Globalization;
using Flickdisc.Session.Club;
using Flickdisc.Session.Settings;
using Flickdisc.Shell.Prompts;

namespace Flickdisc.Club.Rewards;

/// <summary>The page of the daily reward: a ladder of cards, of which the next can be claimed a day after the last.</summary>
public sealed partial class DailyRewardController : Component
{
    const string ClaimKey = "dailyrewards_claim";

    public Button ClaimButtonObj = null!;
    public Label ClaimButtonText = null!;
    public Node BackButton = null!;
    public Node ClaimParticle = null!;

    /// <summary>The cards that were claimed when the focus was last set.</summary>
    int CurrentDailyRewardPackageId;

    /// <summary>The buttons have been set for the reward that is ready now.</summary>
    bool AllowClaimButton;

    /// <summary>The page; none until it has been shown in this scene.</summary>
    public static DailyRewardController? Instance { get => field.Alive(); private set; }

    /// <summary>Not positive once the reward is ready.</summary>
    public static long SecondsUntilReady => Session.dayLength + MyClub.Player.DailyRewardLastTimeGot.LocalValue - Session.NowTime;

    public static bool IsDailyRewardReady => SecondsUntilReady <= 0;

    public static bool IsLadderDone => ClaimedCount >= Cards.Count;

    /// <summary>The card in focus: the next, or the last when all are claimed.</summary>
    public int TargetId => Math.Min(CurrentDailyRewardPackageId, Cards.Count - 1);

    static PublicManager Session => PublicManager.Instance;
    static List<DailyRewardData> Cards => Session.DailyRewardsData;
    static int ClaimedCount => MyClub.Player.DailyReward.GetListCount();

    /// <summary>Takes over the server's amounts, card by card; cards beyond the end of its list keep their own.</summary>
    public static void UpdateDailyRewardData(DailyRewardInfoArray? fromServer)
    {
        foreach (var (card, info) in Cards.Zip(fromServer?.sources ?? []))
            (card.UiPrice, card.economy.sourceType) = (info.amount.ToString(CultureInfo.InvariantCulture), info.type);
    }

    public static void ShowHelp() => PromptContorller.Instance.ShowDailyuRewardHelp();

    protected override void OnEnable()
    {
        Instance = this;
        DailyRewardAnimController.DailyrewardPanelChed();
        ClaimParticle.SetActive(false);
        AllowClaimButton = false;
        CliamButtonState(false);
        ClaimButtonText.Text = Localization.Get(ClaimKey);
        BackButton.SetActive(true);
        DrawCards();
        InitVars();
        InvokeRepeating(UpdateClaimButton, delay: 1, interval: 1);
    }

    protected override void OnDisable() => CancelInvoke();

    void InitVars()
    {
        CurrentDailyRewardPackageId = ClaimedCount;
        ClaimButtonObj.SetActive(!IsLadderDone);
        UpdateCardsState();
        UpdateClaimButton();
        GoToActiveReward();
    }

    void UpdateClaimButton()
    {
        if (IsLadderDone)
        {
            FillStrip(TargetId);
        }
        else if (IsDailyRewardReady)
        {
            OfferClaim();
            FillStrip(TargetId);
        }
        else
        {
            ShowWait();
            var dayLeft = Math.Min((float)SecondsUntilReady / Session.dayLength, 1);
            FillStrip(ClaimParticle.ActiveSelf || TargetId == 0 ? TargetId : TargetId - dayLeft);
        }
    }

    void OfferClaim()
    {
        if (AllowClaimButton)
            return;

        AllowClaimButton = true;
        CliamButtonState(true);
        ClaimButtonText.Text = Localization.Get(ClaimKey);
        BackButton.SetActive(false);
        UpdateCardsState();
    }

    void ShowWait()
    {
        AllowClaimButton = false;
        CliamButtonState(false);
        ClaimButtonText.Text = DateTimeUtility.BeautifulDiffWithSins(SecondsUntilReady, extended: true);
        BackButton.SetActive(true);
    }
}
