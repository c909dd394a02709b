using Flickdisc.Session.Match;

namespace Flickdisc.Match;

// A lesson steps the match by hand, through the very fields that the match keeps.
public sealed partial class PlayersController : ILessonMatch
{
    IAimArrow ILessonMatch.ArrowController => ArrowController;

    IReadOnlyList<ILessonDisc> ILessonMatch.pucks => pucks;

    Node ILessonMatch.GoalBanner => gameHUD.goal.Node;

    bool ILessonMatch.isGoal
    {
        get => isGoal;
        set => isGoal = value;
    }

    bool ILessonMatch.ownGoal => ownGoal;

    bool ILessonMatch.ShootStart => ShootStart;

    bool ILessonMatch.playerSelected
    {
        get => playerSelected;
        set => playerSelected = value;
    }

    bool ILessonMatch.isMyTurn
    {
        get => isMyTurn;
        set => isMyTurn = value;
    }

    bool ILessonMatch.InPos
    {
        get => InPos;
        set => InPos = value;
    }
}
