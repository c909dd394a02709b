namespace Flickdisc.Session.Match;

/// <summary>Keeps a decoration on the pitch turning clockwise on the screen, whichever way the view is mirrored.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerSecond = 100;

    protected override void Update() =>
        Node.Rotation = (Node.Rotation + DegreesPerSecond * Time.Delta * PitchSpace.Upright.X) % 360;
}
