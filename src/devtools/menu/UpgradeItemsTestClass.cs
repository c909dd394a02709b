/*
 * Makes a sample tree in Fill, with the dominance level at -1, below the first; gotonextlevel then
 * raises it by one up to max and redraws the bar, and does nothing before the first Fill.
 */
namespace Flickdisc.Devtools.Menu;

/// <summary>Builds a sample upgrade tree and steps its dominance level on a bar.</summary>
public sealed class UpgradeItemsTestClass(Box dominanceUpdatesBar) : Component
{
    const float LevelsOnBar = 10;

    public UpgradeTree? upgradableItems { get; private set; }

    public void Fill() => upgradableItems = new()
    {
        DominanceCurrentLavel = -1,
        updates = new()
        {
            aimUpdates = EmptyTrack(),
            forceUpdates = EmptyTrack(),
            timeUpdates = EmptyTrack(),
            dominanceUpdates = new() { min = 0, max = 1, upgradableItem = [Level(0, price: 500), Level(1, price: 1000)] },
        },
    };

    public void gotonextlevel()
    {
        if (upgradableItems is not { } tree)
            return;

        if (tree.DominanceCurrentLavel < tree.updates.dominanceUpdates.max)
            tree.DominanceCurrentLavel++;
        // Levels count from -1, hence the + 1: level 0 fills 0.1 of the bar and level 1, the
        // maximum, 0.2, where further presses leave it.
        dominanceUpdatesBar.FillAmount = (tree.DominanceCurrentLavel + 1) / LevelsOnBar;
    }

    static UpgradeTree.UpgradableItem EmptyTrack() => new() { upgradableItem = [new()] };

    /// <summary>
    /// Level(1, 1000) ends its goodKey in update2 and has "0" and "2" as its neighbours.
    /// </summary>
    static UpgradeTree.Upgradable Level(int level, int price) => new()
    {
        value = level,
        economies = [new(EconomyType.Coin, price) { goodKey = $"teamupdate.economy.pers.update{level + 1}" }],
        good_itemId = "pers",
        prevLevelID = $"{level - 1}",
        nextLevelID = $"{level + 1}",
    };
}
