namespace Flickdisc.Theming;

/// <summary>Plays the sound of a page that opens, whenever its node is shown.</summary>
public sealed class PlayPageInSound : Component
{
    static Action? pageInSound;

    /// <param name="sound">Plays the frame's page sound.</param>
    public static void Install(Action sound) => pageInSound = sound;

    public void playPageInSound() => pageInSound!.Invoke();

    protected override void OnEnable() => playPageInSound();
}
