namespace Flickdisc.Match.Field;

/// <summary>Shows the pitch of the match's stadium.</summary>
public sealed class SetLandSprites(Sprite land) : Component
{
    const string Folder = "SoccerFields/";
    const string Suffix = "_HR";

    /// <summary>The names of all pitches.</summary>
    public static IEnumerable<string> Lands => Art.Names(Folder).Select(name => name[Folder.Length..^Suffix.Length]);

    protected override void OnEnable()
    {
        // The stadium of an event is named by the server, and this build may not have it.
        var stadium = Folder + MatchMode.Data.StadiumLand + Suffix;
        var isKnown = !string.IsNullOrEmpty(MatchMode.Data.Name) && Art.Exists(stadium);
        land.SpriteName = isKnown ? stadium : Folder + (MatchMode.IsMinigame ? "Minigame" : "Offline") + Suffix;
        Node.Scale = PitchSpace.Upright;
    }
}
