/*
 * Checks how a team's attributes turn into a purchase level and into steps for sale. The generator
 * builds a tree from the team, a fresh progress marks where it starts, and the offer for a track
 * follows from both. Progress is advanced by taking the new value that Upgraded returns.
 */
using Flickdisc.Club.Teams;
using Flickdisc.Club.Upgrades;
using Flickdisc.Protocol.Goods;
using Flickdisc.Session.Teams;
using static Flickdisc.Session.Teams.UpgradeItemsEnum;

namespace Flickdisc.Tests.Club;

public sealed class UpgradeTests
{
    static TeamData Team(float aim, float force, float time) =>
        new() { aim = aim, force = force, time = time, economy = new("team0099", null, EconomyType.Coin, 1) };

    /// <summary>
    /// Rows two and three differ only in aim, as do four and five: a single step more moves the
    /// team from level 1 to 4, and from 19 to 24.
    /// </summary>
    [Theory]
    [InlineData(0.71f, 1f, 17f, 1)]
    [InlineData(0.797f, 1.055f, 17.88f, 1)]
    [InlineData(0.884f, 1.055f, 17.88f, 4)]
    [InlineData(1.058f, 1.22f, 20.52f, 19)]
    [InlineData(1.145f, 1.22f, 20.52f, 24)]
    [InlineData(1.5f, 1.5f, 25f, 47)]
    public void AStrongerTeamGoesOnSaleAtAHigherLevel(float aim, float force, float time, int level) =>
        Assert.Equal(level, Team(aim, force, time).PlayerLevelToBuy());

    [Fact]
    public void ATrackIsSoldStepByStepUpToTheTopLevel()
    {
        var tree = UpgradeGenerator.TreeOf(Team(0.71f, 1.11f, 17f));
        var progress = TeamProgress.Fresh(tree);
        List<string> sold = [];
        // Ends when an offer has no price. It relies on Upgraded moving the track forward; if that
        // returned the same step, the loop would not stop.
        for (; UpgradeOffer.For(tree, FORCE, progress) is { Price: { } price } offer; progress = progress.Upgraded(FORCE))
            sold.Add($"{price.goodKey} {UpgradeOffer.PriceText(price.price)} {price.sourceType} {offer.RequiredLevel}");

        Assert.Equal(
        [
            "team0099Power03v00 10K Coin 12", "team0099Power04v00 60 Medal 19", "team0099Power05v00 70 Medal 24",
            "team0099Power06v00 80 Medal 30", "team0099Power07v00 90 Medal 35", "team0099Power08v00 100 Medal 42",
            "team0099Power09v00 120 Medal 47",
        ], sold);
        // A force of 1.11 already includes two steps, which is why selling starts at Power03 and
        // seven purchases reach 9. The other tracks stay untouched.
        Assert.Equal((9, 0, 0), (progress.Level(FORCE), progress.Level(AIM), progress.Level(TIME)));
    }

    [Fact]
    public void AStepIsLockedBelowItsLevelAndStagingItChangesNothing()
    {
        var tree = UpgradeGenerator.TreeOf(Team(0.971f, 1f, 17f));
        var progress = TeamProgress.Fresh(tree);
        // The result is dropped on purpose: had the call changed progress itself, the offer below
        // would stand at level 4 instead of 3.
        progress.Upgraded(AIM);

        var offer = UpgradeOffer.For(tree, AIM, progress);
        Assert.Equal((3, 50, true, false), (offer.Level, offer.Price!.price, offer.IsLockedAt(18), offer.IsLockedAt(19)));
    }

    /// <summary>
    /// Saved steps count from 0, so on a track of nine steps 8 is the last one. A force of 1.5
    /// leaves nothing to sell, and 40 lies past the end; all three must read as level 9 without a
    /// price.
    /// </summary>
    [Theory]
    [InlineData(1.5f, -1)]
    [InlineData(1f, 8)]
    [InlineData(1f, 40)]
    public void ATrackWithoutStepsOrAtOrPastItsEndIsFull(float force, int savedStep)
    {
        var tree = UpgradeGenerator.TreeOf(Team(0.71f, force, 17f));
        var progress = TeamProgress.Fresh(tree);
        progress.forceLevel = savedStep;

        var offer = UpgradeOffer.For(tree, FORCE, progress);
        Assert.Equal((9, null, false), (offer.Level, offer.Price, offer.IsLockedAt(1)));
    }
}
