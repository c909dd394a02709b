using Flickdisc.Session.Teams;
using Newtonsoft.Json;
using static Flickdisc.Session.Teams.UpgradeItemsEnum;

namespace Flickdisc.Club.Upgrades;

/// <summary>How the saved record of an owned team follows the team's upgrade tree.</summary>
public static class TeamProgress
{
    public static UpgradeTree.UpgradableItem Track(this UpgradeTree tree, UpgradeItemsEnum attribute) => attribute switch
    {
        AIM => tree.updates.aimUpdates,
        FORCE => tree.updates.forceUpdates,
        TIME => tree.updates.timeUpdates,
        _ => tree.updates.dominanceUpdates,
    };

    /// <summary>The record of a team that has just been bought.</summary>
    public static PlayerTeamData Fresh(UpgradeTree tree) => new PlayerTeamData
    {
        id = tree.teamID,
        aimLevel = PlayerTeamData.NoUpgrade,
        forceLevel = PlayerTeamData.NoUpgrade,
        timeLevel = PlayerTeamData.NoUpgrade,
    }.AlignWith(tree);

    /// <summary>Takes over the tree's first levels, which a new version of the game may have moved.</summary>
    public static PlayerTeamData AlignWith(this PlayerTeamData progress, UpgradeTree tree)
    {
        progress.aimMin = tree.Track(AIM).min;
        progress.forceMin = tree.Track(FORCE).min;
        progress.timeMin = tree.Track(TIME).min;
        return progress;
    }

    /// <summary>The index of the last step bought on a track.</summary>
    public static ref int Step(this PlayerTeamData progress, UpgradeItemsEnum attribute) =>
        ref attribute == AIM ? ref progress.aimLevel : ref attribute == FORCE ? ref progress.forceLevel : ref progress.timeLevel;

    /// <summary>A copy with one more step bought; the record itself changes only when the backend confirms.</summary>
    public static PlayerTeamData Upgraded(this PlayerTeamData progress, UpgradeItemsEnum attribute)
    {
        var copy = JsonConvert.DeserializeObject<PlayerTeamData>(JsonConvert.SerializeObject(progress))!;
        copy.Step(attribute)++;
        return copy;
    }
}
