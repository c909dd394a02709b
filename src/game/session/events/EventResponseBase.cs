using Newtonsoft.Json;

namespace Flickdisc.Session.Events;

/// <summary>One event, as the backend lists it and as the cache keeps it.</summary>
public partial class EventResponseBase : EventMatchBaseClass
{
    const int SecondsPerDay = 86_400;

    /// <summary>False once the backend has reported the event gone.</summary>
    public bool status = true;

    public int GameId;

    /// <summary>The club chosen at registration; 0 until then.</summary>
    public int MyClubId;

    public EventExtraData extra = new();

    /// <summary>The clubs, matches and boards; none until they have been fetched.</summary>
    public EventResponseClass? fullInfo;

    [JsonIgnore]
    public EventPlayerData playerData = new();

    [JsonIgnore]
    public bool IsRegistered => MyClubId != 0;

    [JsonIgnore]
    public IReadOnlyList<EventClubClass> AllClubs => fullInfo?.Clubs ?? [];

    [JsonIgnore]
    public int? ClubBoardId => FirstBoardOf(fullInfo?.Parameters);

    [JsonIgnore]
    public int? UserBoardId => FirstBoardOf(fullInfo?.SharedParameters);

    protected override string BannerFolder => "Events";

    public EventClubClass? FindClub(int id) => fullInfo?.Clubs.Find(club => club.Id == id);

    public EventMatchClass? FindMatch(int id) => fullInfo?.Matchs.Find(match => match.Id == id);

    /// <summary>The matches allowed from the start until <paramref name="now"/>: what a day leaves unused carries over.</summary>
    public int QuotaAt(long now) => extra.MaximumDailyMatch == 0
        ? int.MaxValue
        : int.CreateSaturating(extra.MaximumDailyMatch * ((now - StartedAt) / SecondsPerDay + 1));

    /// <summary>Reads the extras, if there are any, and fixes the quota.</summary>
    public void SetTodayMatchQuota(long now)
    {
        extra = LenientJson.Parse<EventExtraData>(Description) ?? extra;
        extra.TodayMatchQuota = QuotaAt(now);
    }

    /// <summary>Brings the quota up to date; it stops growing when the event ends.</summary>
    public int GetTodayMatchQuota(long now) => extra.TodayMatchQuota = QuotaAt(Math.Min(now, EndedAt));

    /// <summary>
    /// The emblems of the two discs that decorate the event's cards: once the player has picked a club, its own against
    /// another of the event's clubs.
    /// </summary>
    public (Picture? Home, Picture? Away) CardPucks()
    {
        if (fullInfo is not null && !extra.haveClub)
            return (Art.Load("Flags/Blue_Home"), Art.Load("Flags/Red_Home"));

        var (home, away) = FindClub(MyClubId) is { } mine
            ? (mine, AllClubs.FirstOrDefault(club => club != mine))
            : (AllClubs.ElementAtOrDefault(1), AllClubs.ElementAtOrDefault(2));
        return (home?.HomeLogo ?? Art.Load("Flags/Italy"), away?.HomeLogo ?? Art.Load("Flags/France"));
    }

    protected override Picture? GetDefaultTextureBanner(EncodedBanner banner)
    {
        return banner.type switch
        {
            EventImageType.EventLogoTitle => Art.Find("Events/TitleLogo"),
            EventImageType.EventDeActive => Card("DeActiveBanner"),
            EventImageType.EventActive => Card("ActiveBanner"),
            _ => null,
        };

        Picture? Card(string state) =>
            Art.Find($"Events/{banner.fileName}{state}") ?? Art.Find($"Events/{banner.defaultImage}{state}");
    }

    static int? FirstBoardOf(List<EventParametersClass>? sets) =>
        sets is [{ LeaderBoards: [var board, ..] }, ..] ? board.Id : null;
}
