using Flickdisc.Pitch.Physics;

namespace Flickdisc.Match.Computer;

/// <summary>What the computer has decided to do on its turn: a disc, an arrow length and an aim angle in degrees.</summary>
public readonly record struct PlannedShot(Player selectedPuck, float appliedPower, float alpha, Intent Intent);

/// <summary>Why the computer plays a shot, from its first choice to its last resort.</summary>
public enum Intent
{
    Attack,
    Defence,
    Clearance,
    None,
}
