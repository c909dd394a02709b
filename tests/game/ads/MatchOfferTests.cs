/*
 * Checks the bonus of the video offer on the game-over panel and how often the offer appears over
 * a series of losses.
 */
using Flickdisc.Ads.Offers;
using Flickdisc.Club;
using Flickdisc.Session.Club;
using Flickdisc.Tests.Shell;

namespace Flickdisc.Tests.Ads;

public sealed class MatchOfferTests
{
    static PublicManager Session => PublicManager.Instance;

    /// <summary>
    /// The bonus is a tenth of the fee, rounded half to even: 2.5 gives 2, 3.5 gives 4 and 0.5
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(25, 2)]
    [InlineData(35, 4)]
    [InlineData(5, 0)]
    public void HalfACoinOfBonusGoesToTheEvenNumber(int fee, int bonus) =>
        Assert.Equal(bonus, GameOverPanelVideoAdsButtonController.AmountFor(fee, isWinner: true));

    [Fact]
    public void TwoLossesInFiveBringTheOfferUnlessACoachGuaranteesTheFeeOrNoGoodPaysIt()
    {
        using var rig = new SessionRig();
        rig.LaunchToMenu();
        Stage.Scene.Add(VideoOffersLayout.GameOverOffer(out var offer));
        Assert.Equal(0, OffersInFiveLosses());

        Session.matchData = Session.OneMatcheData[0];
        Assert.Equal(2, OffersInFiveLosses());

        MyClub.Player.CoachId.LocalValue = Session.CoachesData.First(coach => coach.loseCoinPercentGarranty != 0).id;
        Assert.Equal(0, OffersInFiveLosses());

        // Counting calls OnLose five times on the same offer, so its state carries over from loss
        // to loss; ActiveSelf tells after each whether it is shown.
        int OffersInFiveLosses() => Enumerable.Range(0, 5).Count(_ =>
        {
            offer.OnLose();
            return offer.Node.ActiveSelf;
        });
    }
}
