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
