using Flickdisc.Session.Editions;

namespace Flickdisc.Editions;

public abstract partial class Market
{
    /// <summary>The user boards that the merged leaderboard adds up.</summary>
    public MergedUserLeaderBoardId MergedUserIds { get; private set; } = new();

    /// <summary>The club boards that the merged leaderboard adds up.</summary>
    public MergedUserLeaderBoardId MergedClubIds { get; private set; } = new();

    /// <param name="others">The ids that the event names for the other titles.</param>
    /// <param name="ownId">The first board of the event's first shared parameter.</param>
    public void SetMergedUserLeaderBoardId(MergedUserLeaderBoardId others, int ownId) =>
        MergedUserIds = WithOwnBoard(others, ownId);

    /// <param name="others">The ids of the event's club boards that the event names for the other titles.</param>
    /// <param name="ownId">The first board of the event's first parameter.</param>
    public void SetMergedClubLeaderBoardId(MergedUserLeaderBoardId others, int ownId) =>
        MergedClubIds = WithOwnBoard(others, ownId);

    /// <summary>Puts a board in the place of this edition's title.</summary>
    protected abstract MergedUserLeaderBoardId WithOwnBoard(MergedUserLeaderBoardId ids, int ownId);
}
