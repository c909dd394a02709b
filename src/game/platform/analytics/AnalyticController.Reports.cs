/*
 * Turns moments of play into reports, most of which go out twice. Send gives the event service a
 * name with an optional parameter and value, while Design gives the game service one flat name,
 * into which details are joined, with at most a number beside it. Result and Detail are the shared
 * endings for outcomes and for descriptive values. Ad requests and purchases use business or
 * resource events in place of a design event, and MatchEngineEvent goes to the engine's service
 * alone.
 */
using System.Globalization;

namespace Flickdisc.Platform.Analytics;

public static partial class AnalyticController
{
    const string StoreCurrency = "IRR";

    public static void LogEvent(string name)
    {
        Send(name);
        Design(name);
    }

    public static void playAsGuestReport() => LogEvent(AnalyticsEvents.PlayGuest);

    public static void RegisterSuccesssReport() => LogEvent(AnalyticsEvents.RegisterSuccess);

    public static void OnTimeBasedGameStart() => LogEvent(AnalyticsEvents.TimeBased);

    public static void OnHaldrinStart() => LogEvent(AnalyticsEvents.TimeBaseHaldrin);

    public static void SkipTutorial() => LogEvent(AnalyticsEvents.SkipTutorial);

    /// <summary>
    /// The operator becomes part of the event's name in both services, joined directly in one and
    /// after a semicolon in the other, so each operator is counted as an event of its own.
    /// </summary>
    public static void OperatorReport(string operatorName)
    {
        Send(AnalyticsEvents.OperatorReport + operatorName);
        Design($"{AnalyticsEvents.OperatorReport};{operatorName}");
    }

    /// <summary>
    /// Each request is booked as a business event with an amount of 1, with the network as the item
    /// id and the ad unit in the cart type's place.
    /// </summary>
    public static void RequestForAdReport(string networkName, string unitName)
    {
        Send(AnalyticsEvents.RequestForAd);
        PlatformServices.GameAnalytics.NewBusinessEvent(StoreCurrency, 1, "Video ADS", networkName, unitName);
    }

    public static void BuyGoodReport(Economy economy)
    {
        var key = economy.goodKey ?? "";
        // The source decides which field holds the amount: a store purchase is measured by
        // currency, anything else by price. Only a store purchase is also booked as a business
        // event.
        var fromStore = economy.sourceType == EconomyType.Store;
        var amount = fromStore ? economy.currency : economy.price;
        PlatformServices.GameAnalytics.NewResourceEvent(ResourceFlow.Source, economy.sourceType.ToString(), amount, key, key);
        if (fromStore)
            PlatformServices.GameAnalytics.NewBusinessEvent(StoreCurrency, amount, key, key, "SHOP");
        Send("good", key, economy.price);
    }

    /// <summary>Reports how many seconds after the launch something happened.</summary>
    public static void TimeEvent(string name)
    {
        var seconds = Time.UnscaledNow;
        Send(name, name, seconds);
        Design(name, seconds);
    }

    public static void StartMatchSuccessFull(string matchType, string matchId)
    {
        if (PlatformServices.IsPcPlayer)
            return;
        Send(AnalyticsEvents.StartMatchSuccess, matchType, matchId);
        Design($"{AnalyticsEvents.StartMatchSuccess};{matchType};{matchId}");
    }

    /// <summary>Tells the engine's service which match has begun; unlike the other reports, a PC's too.</summary>
    public static void MatchEngineEvent(int matchId) =>
        PlatformServices.EngineAnalytics.CustomEvent(AnalyticsEvents.Match, new Dictionary<string, object> { [AnalyticsEvents.MatchId] = matchId });

    /// <summary>
    /// Type "a", pack 2 and item 7 give "a_2_7", which is the event service's value and the whole
    /// design name.
    /// </summary>
    public static void SentEmojiReport(string type, int packId, int itemId)
    {
        var item = $"{type}_{packId}_{itemId}";
        Send(AnalyticsEvents.Emojis, AnalyticsEvents.SentEmoji, item);
        Design(item);
    }

    public static void MinigameReport(bool won) => Result(AnalyticsEvents.MinigameReport, AnalyticsEvents.MinigameReport, won);

    public static void FormationResult(string name, bool won) => Result(AnalyticsEvents.Formation, $"Foramtion_({name})", won);

    public static void TeamResult(string name, bool won, string powers) =>
        Result(AnalyticsEvents.TeamResult, $"Team_({name}) Powers({powers})", won);

    public static void AgentResult(string name, bool won) => Result(AnalyticsEvents.AgentResult, $"Agent_({name})", won);

    public static void LevelUp(string level, bool inTutorial = false)
    {
        var reached = inTutorial ? level + "_Tutorial" : level;
        Detail(AnalyticsEvents.LevelUp, $"Level_{reached}", reached);
    }

    public static void TutorialSteps(int number, string name) =>
        Detail(AnalyticsEvents.LevelUp, $"Tutorial_{number}_{name}", name);

    public static void Events(string name)
    {
        // The date is the player's local day, so one event may be reported under two dates around
        // midnight. The invariant culture keeps the Gregorian calendar whatever the device's
        // locale.
        var today = App.UtcNow.ToLocalTime().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        Detail(AnalyticsEvents.Event, $"Event_{name} Date_({today})", name);
    }

    public static void VideoRewardreport(string placement)
    {
        // The match is exact and case-sensitive, so a placement that is renamed at its caller
        // falls through to the general Ad_Video name without an error.
        var name = placement switch
        {
            "VideoRewardPanel" => AnalyticsEvents.Ad_VideoRewardPanel,
            "DialogBoxUI" => AnalyticsEvents.Ad_DialogBoxUI,
            "MandatoryVideoAdPanel Countdown" => AnalyticsEvents.Ad_MandatoryVideoAdPanelCD,
            "RewardVideoAdPopUp" => AnalyticsEvents.Ad_PopUp,
            "OnFreeShotVideoAdClick" => AnalyticsEvents.Ad_OnFreeShotVideo,
            "OnFreeGift" => AnalyticsEvents.Ad_OnFreeGift,
            "OnSpecialGift" => AnalyticsEvents.Ad_OnSpecialGift,
            "MandatoryVideoAdPanel" => AnalyticsEvents.Ad_MandatoryVideoAdPanel,
            "MinigameBanner" => AnalyticsEvents.Ad_MinigameBanner,
            "OnBoosterVideoAdClick" => AnalyticsEvents.Ad_OnBooster,
            _ => AnalyticsEvents.Ad_Video,
        };
        Detail(name, name, 0);
    }

    /// <summary>
    /// A win is sent as 1 and a loss as 0, so the average of a subject's values is its win rate:
    /// three wins in four matches give 0.75.
    /// </summary>
    static void Result(string name, string subject, bool won)
    {
        var score = won ? 1 : 0;
        Send(name, subject, score);
        Design(subject, score);
    }

    /// <summary>
    /// The value reaches only the event service; the design event carries the subject alone, so
    /// whatever the game service should tell apart must be in the subject's text.
    /// </summary>
    static void Detail(string name, string subject, object value)
    {
        Send(name, subject, value);
        Design(subject);
    }
}
