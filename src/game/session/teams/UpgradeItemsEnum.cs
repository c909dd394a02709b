namespace Flickdisc.Session.Teams;

/// <summary>The attributes of a team, each upgraded along a track of its own.</summary>
public enum UpgradeItemsEnum
{
    AIM = 0,
    FORCE = 1,
    DOMINANCE = 2,
    TIME = 3,
}
