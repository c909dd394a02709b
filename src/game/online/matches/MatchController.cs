/*
 * Fills a scrollable grid with match cards when first enabled, from the session's stadiums or from
 * one event, and registers each card's alarm with the request listener. Page and
 * OnlineMatchService.EventMatches create it and must have StadiumsGrid assigned before it is
 * enabled.
 */
using System.Globalization;
using Flickdisc.Session.Club;
using Flickdisc.Session.Events;

namespace Flickdisc.Online.Matches;

/// <summary>A list of matches to choose from. It builds its rows when it is first shown.</summary>
public sealed partial class MatchController(MatchType type) : Component
{
    public readonly MatchRequestListener MatchReqListener = new();

    public ScrollView StadiumsGrid = null!;

    bool isDrawed;

    /// <summary>The event whose matches these are; showing any other list leaves the current event.</summary>
    public EventResponseBase? Event { get; init; }

    public void OnBackClicked() => StadiumsGrid.ResetPosition();

    protected override void OnEnable()
    {
        // Runs on every enable, ahead of the early return, so coming back to a list that is
        // already drawn still switches the current event.
        PublicManager.Instance.CurrentEvent = Event;
        if (isDrawed)
            return;

        isDrawed = true;
        // The tutorial condition applies to both types, since the "or" belongs to the pattern and
        // binds before the "&&".
        if (type is MatchType.OneByOne or MatchType.FriendlyMatch && MyClub.Player.isTutorialDone.LocalValue)
            AddStadiums();
        else if (Event is not null)
            AddEventMatches(Event);
    }

    void AddEventMatches(EventResponseBase soccerEvent)
    {
        // An event without full info gives an empty list rather than an error.
        foreach (var match in soccerEvent.fullInfo?.Matchs ?? [])
            AddRow(match.extra.C0Ids).SetData(soccerEvent, match);
    }

    void AddStadiums()
    {
        foreach (var match in PublicManager.Instance.OneMatcheData)
        {
            // Locked means strictly below the required level: with 5 required, a player at level 4
            // is locked out and one at level 5 is not.
            AddRow([match.id.ToString(CultureInfo.InvariantCulture)])
                .SetData(match, locked: MyClub.Player.Level.LocalValue < match.requiredLevel, match.requiredLevel);
        }
    }

    MatchRow AddRow(List<string> roomTags)
    {
        StadiumsGrid.Content.Add(MatchListLayout.Card(out var row));
        row.MatchType = type;
        // Ties the card's alarm to its room tags: the stadium's id as text, or the event match's
        // C0Ids.
        MatchReqListener.OneByOne.Add(new AlarmItemClass(row.Alarm, roomTags));
        return row;
    }
}
