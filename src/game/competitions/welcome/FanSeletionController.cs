/*
 * Rebuilds the table of fan clubs for an event and passes the pressed club to the caller's
 * callback.
 */
using Flickdisc.Session.Events;

namespace Flickdisc.Competitions.Welcome;

/// <summary>The table of an event's fan clubs, from which the player chooses one.</summary>
public sealed class FanSeletionController : Component
{
    public ScrollView FansTable = null!;

    public void DrawFanSelectTable(EventResponseBase soccerEvent, Action<EventClubClass> select)
    {
        var look = soccerEvent.extra.FanData;
        var clubs = soccerEvent.AllClubs.Where(club => soccerEvent.extra.haveClub && club.ClubTypeId == EventClubClass.FanClub);
        // Clears the previous table first, or a second opening would show two.
        FansTable.Content.DestroyChildren();
        FansTable.Content.Add(
            WelcomeLayout.FanTable(look, clubs.Select(club => WelcomeLayout.FanRow(club, look, () => select(club)))));
    }
}
