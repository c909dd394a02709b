namespace Flickdisc.Shell;

/// <summary>Holds the two roots of the main scene; a match is on screen while the field is active.</summary>
public sealed class SceneActivator : Component
{
    public Node SoccerMenu = null!;
    public Node SoccerField = null!;

    public static SceneActivator? instance { get => field.Alive(); private set; }

    protected override void OnWake()
    {
        instance = this;
        SoccerField.SetActive(false);
    }
}
