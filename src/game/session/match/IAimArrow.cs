using Flickdisc.Pitch.Physics;

namespace Flickdisc.Session.Match;

/// <summary>The aim arrow of a disc, as a lesson turns and stretches it to show a pull.</summary>
public interface IAimArrow
{
    /// <summary>A shorter arrow is not drawn.</summary>
    const float ShortestArrow = 1;

    bool Visible { get; set; }

    /// <summary>The arrow's picture, which stays hidden while the arrow is too short.</summary>
    Node ArrowParent { get; }

    /// <summary>Puts the arrow on a disc at this place, with as many aiming dots as the level gives.</summary>
    void OnDragStart(PitchVector position, int aimLevel);

    /// <summary>Turns the arrow to a pull in this direction, in degrees, and of this length.</summary>
    void OnDraged(float angle, float scale);
}
