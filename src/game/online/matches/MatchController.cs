using System.Globalization;
using Flickdisc.Club;

namespace Flickdisc.Online.Matches;

/// <summary>A list of matches to choose from. It builds its rows when it is first shown.</summary>
public sealed partial class MatchController(MatchType type) : Component
{
    public readonly MatchRequestListener MatchReqListener = new();

    public ScrollView StadiumsGrid = null!;

    bool isDrawed;

    public void OnBackClicked() => StadiumsGrid.ResetPosition();

    protected override void OnEnable()
    {
        PublicManager.Instance.VersionDataEventIndex = -1;
        if (isDrawed)
            return;

        isDrawed = true;
        if (type is MatchType.OneByOne or MatchType.FriendlyMatch && MyClub.Player.isTutorialDone.LocalValue)
            AddStadiums();
    }

    void AddStadiums()
    {
        foreach (var match in PublicManager.Instance.OneMatcheData)
        {
            AddRow([match.id.ToString(CultureInfo.InvariantCulture)])
                .SetData(match, locked: MyClub.Player.Level.LocalValue < match.requiredLevel, match.requiredLevel);
        }
    }

    MatchRow AddRow(List<string> roomTags)
    {
        StadiumsGrid.Content.Add(MatchListLayout.Card(out var row));
        row.MatchType = type;
        MatchReqListener.OneByOne.Add(new AlarmItemClass(row.Alarm, roomTags));
        return row;
    }
}
