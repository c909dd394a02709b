using Flickdisc.Session.Match;

namespace Flickdisc.Match;

// A lesson steps the match by hand, through the very fields that the match keeps.
public sealed partial class PlayersController : ILessonMatch
{
    IAimArrow ILessonMatch.ArrowController => ArrowController;

    IReadOnlyList<ILessonDisc> ILessonMatch.pucks => pucks;

    Node ILessonMatch.GoalBanner => gameHUD.goal.Node;
}
