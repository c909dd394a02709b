namespace Flickdisc.Shell.Audio.Catalogue;

/// <summary>How a sound starts while another one is live on its channel.</summary>
public enum PlayStatus
{
    PlayNormally = 0,
    StopPlayingSoundAndPlay = 1,
    PlayAfterPlayingSound = 2,
}
