using Flickdisc.Pitch.Physics;
using Flickdisc.Pitch.Rules;
using Flickdisc.Session.Match;

namespace Flickdisc.Tutorial;

/// <summary>The field of a tutorial, on which one disc and the ball are alone.</summary>
public sealed class TrainingGround
{
    public static readonly PitchVector Goal = new(PitchShape.AxisX, GoalMouths.goalAwayZ);

    public TrainingGround()
    {
        Field = LessonField.Build();
        Match = Field.Require<ILessonMatch>();
        Match.GoalBanner.AtDepth(Theme.Depth.Header);
        foreach (var other in Match.pucks.Skip(1))
        {
            other.ball.ignorePlayer = true;
            other.SetActive(false);
        }
    }

    public Node Field { get; }

    public ILessonMatch Match { get; }

    public ILessonDisc Disc => Match.pucks[0];

    /// <summary>The node whose children are placed by <see cref="PitchSpace"/>.</summary>
    public Node Pitch => Field.Child("Pitch")!;

    /// <summary>Lays something on the grass, beneath the bodies.</summary>
    public void AddBelowBodies(Node node)
    {
        Pitch.Add(node);
        node.SiblingIndex = Pitch.Child("Bodies")!.SiblingIndex;
    }
}
