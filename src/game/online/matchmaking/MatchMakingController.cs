/*
 * Runs the face-off from the search to the start of the match. OnEnable resets both cards, the pot
 * and the buttons, so nothing of an earlier search is left when the page opens again.
 * OpponentDataRecived ends the search display and starts FillPotAndStart, which moves the fees
 * through ShowPaid and then calls StartMatch.
 */
using Flickdisc.Editions.Markets;
using Flickdisc.Match;
using Flickdisc.Session.Match;
using Flickdisc.Session.Matches;
using Flickdisc.Shell.Audio;
using Flickdisc.Shell.Widgets.FaceOff;

namespace Flickdisc.Online.Matchmaking;

/// <summary>The face-off page: shows the search, then the opponent, pours both fees into the pot and opens the field.</summary>
public sealed class MatchMakingController : Component
{
    const float SearchMusicVolume = 0.3f;

    public readonly ContenderCard Home = new();
    public readonly ContenderCard Away = new();
    public readonly Strongbox Bank = new();

    public Node SearchObject = null!;
    public Node BankBack = null!;
    public Node BackButton = null!;
    public Node Logo = null!;
    public Label Stadium = null!;
    public Label SearchLabel = null!;

    static int Fee => MatchMode.Data.economy.price;

    /// <summary>An opponent has come, and there is no way back.</summary>
    public void joinRoom()
    {
        BackButton.SetActive(false);
        AudioManager.instance.onStopMatchMakeSound();
        AudioManager.instance.onMatchMakeFindedOponentSound();
    }

    public void OpponentDataRecived(OpponentDataClass opponent)
    {
        Away.ShowOpponent(opponent);
        SearchObject.SetActive(false);
        // With IsTor set, the pot is not filled and StartMatch is not reached from here.
        if (!NetworkManager.Instance.IsTor)
            StartRoutine(FillPotAndStart());
    }

    protected override void OnEnable()
    {
        Home.ShowLocalPlayer();
        Home.Amount = Away.Amount = Fee;
        (Bank.Amount, Bank.Fullness) = (null, Strongbox.Empty);
        Stadium.Text = Localization.Get(MatchMode.Data.StadiumName, warnIfMissing: false);
        Away.Details.SetActive(false);
        BankBack.SetActive(false);
        SearchObject.SetActive(true);
        BackButton.SetActive(true);
        Logo.SetActive(Edition.Current._MarketName == MarketName.Dravon);
        AudioManager.instance.backgroundMusic?.Volume = SearchMusicVolume;
    }

    protected override void OnDisable() => AudioManager.instance.backgroundMusic?.Volume = 1;

    IEnumerable<Wait> FillPotAndStart()
    {
        // Passing on each wait of the count holds back the steps below until the count has ended.
        foreach (var wait in Bank.Count(Fee, ShowPaid))
            yield return wait;

        // Even with the whole fee paid, ShowPaid leaves the pot one short of Full, because Fee /
        // Fee is 1.
        Bank.Fullness = Strongbox.Full;
        BankBack.SetActive(true);
        yield return Wait.Seconds(1);

        PublicManager.Instance.HoldUntilMatchStarts();
        OnlineMatch.Rematch = false;
        yield return Wait.Seconds(1);

        PublicManager.Instance.StartMatch();
    }

    void ShowPaid(long paid)
    {
        // With a fee of 100 and 30 paid, each card shows 70 and the pot 60, so the sum stays 200.
        // Fullness is then Full - 3, as the whole-number division drops the fraction.
        Home.Amount = Away.Amount = Fee - paid;
        Bank.Amount = 2 * paid;
        // Nothing paid would mean a division by zero, so the fullness stays as it was.
        if (paid > 0)
            Bank.Fullness = Strongbox.Full - (int)(Fee / paid);
    }
}
