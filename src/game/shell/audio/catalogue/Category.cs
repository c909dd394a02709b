namespace Flickdisc.Shell.Audio.Catalogue;

/// <summary>Where in the game a sound is used.</summary>
public enum Category
{
    Menu = 0,
    Tutorial = 1,
    InGame = 2,
}
