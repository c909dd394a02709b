namespace Flickdisc.Competitions.Predictions;

/// <summary>The flag and the name of one club of a match.</summary>
public class PredictionSide
{
    const string Flags = "Flags/";
    const string UnknownFlag = Flags + "Others";

    public Sprite flagTexture = null!;
    public Label teamName = null!;

    public int id { get; private set; }

    /// <summary>A nation's flag or a club's home emblem, in whatever case the server spells the name.</summary>
    public static string FlagOf(string? clubName) => Art.Names(Flags).FirstOrDefault(
        flag => flag.Equals(Flags + clubName, StringComparison.OrdinalIgnoreCase)
            || flag.Equals($"{Flags}{clubName}_Home", StringComparison.OrdinalIgnoreCase),
        UnknownFlag);

    // The server may name a club that this version has no text for.
    public void Show(int clubId, string? clubName)
    {
        (id, flagTexture.SpriteName) = (clubId, FlagOf(clubName));
        teamName.Text = Localization.Get(clubName, warnIfMissing: false);
    }

    public void Show(PredictionSide other) =>
        (id, flagTexture.SpriteName, teamName.Text) = (other.id, other.flagTexture.SpriteName, other.teamName.Text);
}
