namespace Flickdisc.Session.Teams;

/// <summary>The attribute record that an upgrade file carries.</summary>
public sealed class TeamClass
{
    public float aim;
    public float time;
    public float force;
    public float dominance;
}
