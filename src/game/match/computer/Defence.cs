using Flickdisc.Pitch.Physics;

namespace Flickdisc.Match.Computer;

/// <summary>A slide of one of the computer's discs to a place between the ball and its own goal.</summary>
public sealed record Defence(Player defencePlayer, PitchVector defencePos, float minForceNeeded, float weight)
{
    public PitchVector shootDirection { get; } = defencePlayer.Position - defencePos;
}
