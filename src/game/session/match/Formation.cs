using Flickdisc.Pitch.Physics;

namespace Flickdisc.Session.Match;

/// <summary>Disc positions: the five of one side in the home half, or those of the whole field with the ball last.</summary>
public sealed class Formation
{
    public SerializableVector3[] position = [];

    /// <summary>The places where these bodies are now.</summary>
    public static Formation Of(IEnumerable<Player> bodies) =>
        new() { position = [.. bodies.Select(body => new SerializableVector3(body.Position.X, 0, body.Position.Z))] };
}
