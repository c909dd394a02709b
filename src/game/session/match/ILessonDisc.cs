using Flickdisc.Pitch.Physics;

namespace Flickdisc.Session.Match;

/// <summary>A disc of the match, as a lesson places it and lets the player take it.</summary>
public interface ILessonDisc
{
    /// <summary>The disc's view, which takes the player's press.</summary>
    Node Node { get; }

    /// <summary>The simulated body.</summary>
    Player ball { get; }

    /// <summary>The player holds the disc to aim.</summary>
    bool Selected { get; set; }

    void SetActive(bool active);
}
