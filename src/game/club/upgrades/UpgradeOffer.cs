using System.Globalization;
using Flickdisc.Session.Teams;

namespace Flickdisc.Club.Upgrades;

/// <summary>Where a team stands on one track, and what the next step costs; there is no price at the end of the track.</summary>
public sealed record UpgradeOffer(int BaseLevel, int Level, Economy? Price)
{
    /// <summary>The player level that the next step asks for.</summary>
    public int RequiredLevel => TeamAttributes.PlayerLevelToReach(Level + 1);

    public static UpgradeOffer For(UpgradeTree tree, UpgradeItemsEnum attribute, PlayerTeamData progress)
    {
        var track = tree.Track(attribute);
        var bought = Math.Clamp(progress.Step(attribute), PlayerTeamData.NoUpgrade, track.max);
        return new(track.min - 1, track.min + bought, track.NextStep(bought)?.economies[0]);
    }

    /// <summary>Writes whole thousands short: 6000 is 6K.</summary>
    public static string PriceText(int price) =>
        price % 1000 == 0 ? $"{price / 1000}K" : price.ToString(CultureInfo.InvariantCulture);

    public bool IsLockedAt(int playerLevel) => Price is not null && playerLevel < RequiredLevel;
}
