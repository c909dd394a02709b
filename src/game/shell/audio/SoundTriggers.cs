namespace Flickdisc.Shell.Audio;

/// <summary>Plays the touch sound when its node is clicked.</summary>
public sealed class ClickSoundComponent : Component, IClickHandler
{
    public void OnClick() => AudioManager.instance.onTouchSound();
}

/// <summary>Plays the back button's sound when its node is clicked.</summary>
public sealed class BackButtonSoundComponent : Component, IClickHandler
{
    public void OnClick() => AudioManager.instance.onBackButtonSound();
}

/// <summary>Plays the sound of a page that opens, whenever its node is shown.</summary>
public sealed class PlayPageInSound : Component
{
    public void playPageInSound() => AudioManager.instance.onPageInSound();

    protected override void OnEnable() => playPageInSound();
}
