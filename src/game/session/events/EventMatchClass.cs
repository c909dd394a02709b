using Flickdisc.Session.Events;
using Flickdisc.Session.Matches;

namespace Flickdisc.Session.Events;

/// <summary>One match of an event; its title is a text key.</summary>
public sealed class EventMatchClass : EventMatchBaseClass
{
    const int TimedType = 2;
    const string LogPrefix = "EventMatchClass >SetExtra>";

    public int MatchTypeId;

    /// <summary>The seconds of a timed match, or else the goals that win.</summary>
    public int MatchTypeValue;

    public string Tag = "";
    public MatchExtraData extra = new();
    public bool IsTimeBase;

    protected override string BannerFolder => "Matches";

    /// <summary>The tag of the rooms that this edition opens for the match.</summary>
    public string GetMatchC0() => Edition.Current.GetRoomName(Id);

    public Economy EntryFee() =>
        new(FormattableString.Invariant($"e{eventId}_m{Id}"), "", Economy.EconomyServerTypeToEconomy(PriceSourceId), Price);

    /// <summary>Reads the extras, and adds the match's own room tag to those that it accepts.</summary>
    public void SetExtra()
    {
        IsTimeBase = MatchTypeId == TimedType;
        if (!TryReadExtra())
            Log.Error($"Id={Id}    Title={Title}    eventId={eventId}");
    }

    // Extras that cannot be read are left as they are, so the match accepts only the rooms that they already name.
    // The reader skips nulls, so the tag list is never missing.
    bool TryReadExtra()
    {
        if (string.IsNullOrEmpty(Description))
        {
            Log.Info($"{LogPrefix}Description is Null  Error in setting event in panel");
            return false;
        }

        if (LenientJson.Parse<MatchExtraData>(Description) is not { } parsed)
        {
            Log.Info($"{LogPrefix}extra is Null  Error in setting event ");
            return false;
        }

        extra = parsed;
        if (GetMatchC0() is not { Length: > 0 } ownRoom)
        {
            Log.Info($"{LogPrefix}GetMatchC0() is Null ");
            return false;
        }

        extra.C0Ids = [.. extra.C0Ids.Union([ownRoom])];
        return true;
    }

    public MatchData ToMatchData() => new()
    {
        id = Id,
        prize = Price,
        economy = economy ?? new Economy("", "", EconomyType.Free, 0),
        IsTimeBase = IsTimeBase,
        MatchTime = MatchTypeValue,
        GoalsToWin = MatchTypeValue,
        Name = extra.stadiumNameLocalizationKey,
        StadiumName = extra.stadiumNameLocalizationKey,
        StadiumLand = extra.stadiumLand,
        Weather = extra.weather,
        isBotActive = extra.isBotActive,
        isCoachActive = extra.isCoachActive,
    };

    protected override Picture? GetDefaultTextureBanner(EncodedBanner banner) =>
        Art.Find($"Matches/{banner.fileName}") ?? StockArt(banner);

    Picture? StockArt(EncodedBanner banner) => banner.type switch
    {
        EventImageType.MatchActive or EventImageType.MatchDeActive => Art.Find($"Matches/{banner.defaultImage}"),
        EventImageType.Advertising => Art.Find("Billboards/default"),
        EventImageType.MatchStadium =>
            Art.Find($"SoccerFields/{(extra.stadiumLand.Length > 0 ? extra.stadiumLand : "Offline")}_HR"),
        _ => null,
    };
}
