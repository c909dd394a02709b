using Flickdisc.Session.Teams;
using Newtonsoft.Json;

namespace Flickdisc.Session.Events;

/// <summary>One club of an event; its title is a text key.</summary>
public sealed class EventClubClass : BaseEventClubClass
{
    public const int FanClub = 1;
    public const int NationalTeam = 2;

    public List<EventParametersClass> Parameters = [];
    public int ClubTypeId;
    public ClubExtraData extra = new();

    [JsonIgnore]
    public string Name => Localization.Get(Title, warnIfMissing: false);

    [JsonIgnore]
    public Picture? HomeLogo => Logo(EventImageType.ClubHomeLogo);

    [JsonIgnore]
    public Picture? AwayLogo => Logo(EventImageType.ClubAwayLogo);

    protected override string BannerFolder => "Clubs";

    public void SetExtra() => extra = LenientJson.Parse<ClubExtraData>(Description) ?? extra;

    protected override Picture? GetDefaultTextureBanner(EncodedBanner banner) => Emblem(banner.type, banner.fileName);

    Picture? Logo(EventImageType type) => Banner(type) ?? Emblem(type, fileName: "");

    Picture? Emblem(EventImageType type, string fileName) => TeamsList.GetTeamData(extra.puckId) is { } team
        ? Art.Load(type == EventImageType.ClubAwayLogo ? team.AwayEmblem : team.HomeEmblem)
        : Art.Find(fileName) ?? Art.Load("Flags/Blue_Home");
}

/// <summary>The looks of a club, from the JSON text of its description.</summary>
public sealed class ClubExtraData
{
    /// <summary>The catalogue team whose emblem stands for the club; -1 for none.</summary>
    public int puckId = -1;

    public string lColor = "";
    public string hColor = "";

    [JsonIgnore]
    public Color Light => Color.Parse(lColor) ?? Theme.Muted;

    [JsonIgnore]
    public Color Dark => Color.Parse(hColor) ?? Theme.Muted;
}
