using Flickdisc.Session.Events;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Pages;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Online.Matches;

// The card of an event's match.
public sealed partial class MatchRow
{
    public void SetData(EventResponseBase soccerEvent, EventMatchClass match)
    {
        Data = match.ToMatchData();
        Node.Name = match.Title;
        var art = match.banners.Find(banner => banner.type == EventImageType.MatchActive);
        MatchImage.Picture = art?.sprite ?? Art.Load($"Matches/{BannerDefaultImage.MatchFirstClass}");
        MatchImage.Node.Add(CardPucks.Build(side: 84, spread: 122, out var pucks).At(0, 16));
        pucks.Show(soccerEvent, art);
        MatchName.Text = soccerEvent.TitleOf(match);
        lockGroup.SetActive(false);

        // An event's card counts whole minutes only.
        ShowTerms(match.MatchTypeValue / (int)SecondsPerMinute);
        if (match.extra.isFullBannner)
            MatchListLayout.ShowOnlyArt(this);
    }

    /// <summary>
    /// Whether the current event lets the player into a match; if not, the player is told why or asked to join.
    /// </summary>
    static bool IsAdmittedToEvent()
    {
        switch (Session.CurrentEvent)
        {
            case null:
                return Refuse("HaveProblem");
            case var current when Session.NowTime >= current.EndedAt:
                return Refuse("EventClosed");
            case { IsRegistered: false }:
                EventPages.ShowWelcome();
                return false;
            case var current:
                return current.playerData.MatchCount.LocalValue < current.GetTodayMatchQuota(Session.NowTime)
                    || Refuse("EventMaximumDailyKick");
        }

        static bool Refuse(string key)
        {
            DialogBoxUI.Show(Localization.Get(key));
            return false;
        }
    }
}
