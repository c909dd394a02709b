namespace Flickdisc.Match.Formations;

/// <summary>Disc positions: the five of one side in the home half, or those of the whole field with the ball last.</summary>
public sealed class Formation
{
    public SerializableVector3[] position = [];
}
