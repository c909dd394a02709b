using Flickdisc.Session.Match;

namespace Flickdisc.Match.Field;

/// <summary>Shows the pitch of the match's stadium behind everything else.</summary>
public sealed class SetLandSprites : Widget
{
    const string Folder = "SoccerFields/";
    const string Suffix = "_HR";

    readonly WindowCopy backdrop = new();

    /// <summary>The names of all pitches.</summary>
    public static IEnumerable<string> Lands => Art.Names(Folder).Select(name => name[Folder.Length..^Suffix.Length]);

    public Picture? Land { get; private set; }

    protected override void OnEnable()
    {
        // The stadium of an event is named by the server, and this build may not have it.
        var stadium = string.IsNullOrEmpty(MatchMode.Data.Name) ? null : Art.Find(Folder + MatchMode.Data.StadiumLand + Suffix);
        Land = stadium ?? Art.Load(Folder + (MatchMode.IsMinigame ? "Minigame" : "Offline") + Suffix);
        Node.Scale = PitchSpace.Upright;
    }

    protected override void OnDisable() => backdrop.Dispose();

    protected override void Draw(Painter painter)
    {
        if (Land is not null)
            backdrop.Draw(painter, Land, Area, Color, Theme.Ink);
    }
}
