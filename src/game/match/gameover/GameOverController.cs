/*
 * Shows the result of an online match and counts out the pot. Enabling the panel starts it all:
 * OnEnable reads the match's state and the session's figures, resets the cards and starts
 * AnimateBank, which queues the extra rewards, marks the winner and drives the count. Each step of
 * the count goes through Show, where PotPayout divides the sum between the two cards and the bank.
 * The match's state and end reason therefore have to be set before TogglePanel(true).
 */
using Flickdisc.Ads.Offers;
using Flickdisc.Platform.Analytics;
using Flickdisc.Session.Match;
using Flickdisc.Shell.Audio;
using Flickdisc.Shell.Banner;
using Flickdisc.Shell.Widgets.FaceOff;

namespace Flickdisc.Match.GameOver;

/// <summary>The panel after an online match: who won, the pot being paid out, the extra rewards and the rematch.</summary>
public sealed partial class GameOverController(PlayersController match) : Component
{
    const float RewardSeconds = 1.3f;

    public readonly ContenderCard Home = new();
    public readonly ContenderCard Away = new();
    public readonly Strongbox Bank = new();

    public Node HomeWinnerBadge = null!;
    public Node AwayWinnerBadge = null!;
    public Node BackButton = null!;
    public Label Headline = null!;

    /// <summary>Why a match that was not played out ended.</summary>
    public Label Reason = null!;
    public Label Score = null!;
    public ExtraRow ExtraRow = null!;
    public GameOverPanelVideoAdsButtonController gopvabc = null!;
    public MandatoryVideoAdPanel WayOut = null!;

    static PublicManager Session => PublicManager.Instance;

    public void TogglePanel(bool enable) => SetActive(enable);

    /// <summary>
    /// Does not leave the match itself: it opens the WayOut panel, whose callback, given in
    /// GameOverLayout.Build, makes the exit.
    /// </summary>
    public void ExitToMainMenu() => WayOut.SetActive(true);

    public void FetchCloudData() => Session.Sub_GetCloudData();

    protected override void OnEnable()
    {
        // Taken once, because a rematch can set the match back to Idle while the count runs. The
        // badges and the payout keep to this result; only Show looks at the live state.
        var result = match.gameState;
        Home.ShowLocalPlayer();
        Away.ShowOpponent(Session.AwayData);
        ShowNewLevel();
        Home.Amount = Away.Amount = 0;
        Bank.Amount = null;
        Score.Text = FormattableString.Invariant($"{match.Team1Goals} : {match.Team2Goals}");
        Headline.Key = result switch
        {
            GameState.Player1Win => "YouWon",
            GameState.Player2Win => "YouLost",
            GameState.GameDraw => "MatchDraw",
            _ => "MatchCanceled",
        };
        Reason.Text = match.EndReasonKey is { } reason ? Localization.Get(reason) : "";
        HomeWinnerBadge.SetActive(false);
        AwayWinnerBadge.SetActive(false);
        BackButton.SetActive(false);
        // The offer can change while the panel is closed, so its state is left alone and only
        // drawn again, with the opponent's name and the balance as they are now.
        ShowRematch();
        StartRoutine(AnimateBank(result));

        // Switched off first, so that a draw or a cancelled match, which reaches neither branch
        // below, leaves it off.
        gopvabc.SetActive(false);
        if (result == GameState.Player1Win)
        {
            AudioManager.instance.OnWinerAnnoencerSound();
            gopvabc.OnWin();
        }
        else if (result == GameState.Player2Win)
        {
            AudioManager.instance.OnLoserAnnoencerSound();
            gopvabc.OnLose();
        }

        BottomBanner.Current?.MatchEnded();
    }

    protected override void OnDisable()
    {
        // A rematch can begin in the middle of the count.
        AudioManager.instance.onFundChangeStopSound();
        BottomBanner.Current?.HideBottomBanner();
    }

    void ShowNewLevel()
    {
        // Drops rewards still queued from an earlier opening, which would otherwise appear ahead
        // of the new ones.
        ExtraRow.Clear();
        if (Session.NewLevel == 0)
            return;

        StartRoutine(ExtraRow.ShowLevelUp(Session.NewLevel));
        AnalyticController.LevelUp(Home.Level.Text);
        // Zero stands for no new level, so the next opening of the panel does not announce this
        // one again.
        Session.NewLevel = 0;
    }

    IEnumerable<Wait> AnimateBank(GameState result)
    {
        var payout = new PotPayout(result, MatchMode.Data.economy.price, Session.GivenSource,
            Session.FameExtra + Session.CoachExtra, Session.WinnerGivenSource);
        Bank.Fullness = Strongbox.Full;
        yield return Wait.Seconds(1);

        // These calls only queue: ExtraRow shows the rewards one at a time in this order while the
        // count below goes on.
        ShowReward(Session.CoachExtra, ExtraType.coin, "CoachExtra");
        ShowReward(Session.FameExtra, ExtraType.coin, "FameExtra");
        ShowReward(Session.GivenMedals + Session.IsSkillPointReach, ExtraType.medal, reasonKey: null);
        ShowReward(Session.WinnerEventCoin, ExtraType.coin, "ConsecutiveWinsScore");
        HomeWinnerBadge.SetActive(result == GameState.Player1Win);
        AwayWinnerBadge.SetActive(result == GameState.Player2Win);
        foreach (var wait in Bank.Count(payout.Target, counted => Show(payout, counted)))
            yield return wait;

        Bank.Fullness = Strongbox.Empty;
        yield return Wait.Seconds(1);

        BackButton.SetActive(true);
    }

    /// <summary>
    /// After a win with a fee of 100 and a change of 80 the target is 180: at 45 counted, the home
    /// card shows 45, the away card 0 and the bank 135. In the Idle branch the bank keeps its last
    /// figure and the division drops an odd unit, so 45 gives 22 on each card.
    /// </summary>
    void Show(PotPayout payout, long counted)
    {
        // A rematch asked for or accepted during the count resets the match, and from then on the pot is shown shared.
        if (match.gameState == GameState.Idle)
            Home.Amount = Away.Amount = counted / 2;
        else
            (Home.Amount, Away.Amount, Bank.Amount) = payout.At(counted);
        Bank.Fullness = payout.FullnessAt(counted);
    }

    void ShowReward(int amount, ExtraType type, string? reasonKey)
    {
        if (amount > 0)
            ExtraRow.Show(amount, type, reasonKey is null ? "" : Localization.Get(reasonKey), RewardSeconds);
    }
}
