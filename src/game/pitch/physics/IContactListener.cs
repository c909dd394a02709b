namespace Flickdisc.Pitch.Physics;

/// <summary>Hears of the contacts that a collision pass finds.</summary>
public interface IContactListener
{
    /// <summary>Called before the two bodies exchange velocity.</summary>
    void OnBodiesMeet(Player body, Player other);

    /// <summary>Called after the body was reflected.</summary>
    void OnWallHit(Player body, LineRow wall);
}
