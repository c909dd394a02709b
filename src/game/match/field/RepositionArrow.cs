using Flickdisc.Session.Match;

namespace Flickdisc.Match.Field;

/// <summary>Keeps its node on a body that is drawn in another layer, growing and vanishing with it.</summary>
public sealed class RepositionArrow(Node Target) : Component
{
    protected override int UpdateOrder => 1;

    protected override void LateUpdate() =>
        (Node.Position, Node.Scale, Node.Alpha) = (Target.Position, Target.Scale * PitchSpace.Upright, Target.ActiveSelf ? 1 : 0);
}
