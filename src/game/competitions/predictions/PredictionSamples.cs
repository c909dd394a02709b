/*
 * Supplies made-up replies by parsing small JSON texts into the protocol's models, much as a real
 * reply would be read. Each property parses anew when read, so callers get their own objects and
 * may change them.
 */
using Flickdisc.Protocol.Predictions;

namespace Flickdisc.Competitions.Predictions;

/// <summary>The replies that the prediction panel takes in its test mode.</summary>
static class PredictionSamples
{
    /// <summary>
    /// Each id doubles as an index into Pairs, so it must stay within 0 to 3: the first match, id
    /// 1, is Mexico against Sweden. Id 0 occurs seven times, which makes a list of ten rows.
    /// </summary>
    static readonly int[] MatchIds = [1, 2, 0, 3, 0, 0, 0, 0, 0, 0];
    static readonly (int Home, int Away)[] Scores = [(1, 1), (2, 1), (3, 4)];

    static readonly (string Home, string Away)[] Pairs =
        [("Spain", "Portugal"), ("Mexico", "Sweden"), ("Poland", "Senegal"), ("Morocco", "Uruguay")];

    public static PredictionCountModel Count => FillJsonOffline<PredictionCountModel>("{'matchCount':5,'totalPredicted':64}");

    public static List<PredictionMatchModel> Matches => [.. MatchIds.Select(id => FillJsonOffline<PredictionMatchModel>(
        $$"""
        {'id':{{id}},'EventId':1,'Title':'{{Pairs[id].Home}} - {{Pairs[id].Away}}',
        'HomeClubName':'{{Pairs[id].Home}}','AwayClubName':'{{Pairs[id].Away}}',
        'Description':null,'Thumbnail':null,'Image':null,'OccurrenceDate':1527206400,'IsPredicted':false}
        """))];

    public static List<MostPredictionModel> MostPredicted => [.. Scores.Select(score => FillJsonOffline<MostPredictionModel>(
        $$"""{'HomeClubId':1,'HomeClubScore':{{score.Home}},'AwayClubId':2,'AwayClubScore':{{score.Away}},'Occurrence':3}"""))];

    static T FillJsonOffline<T>(string json) where T : class => LenientJson.Parse<T>(json)!;
}
