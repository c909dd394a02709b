namespace Flickdisc.Sounds;

/// <summary>How one sound file is made, and how loud its peak is in decibels below full scale.</summary>
sealed record Recipe(string Name, double PeakDecibels, Func<Track> Compose, bool Loops = false)
{
    public Track Render()
    {
        var track = Compose();
        return (Loops ? track : track.Trimmed()).Normalised(Pow(10, PeakDecibels / 20));
    }
}
