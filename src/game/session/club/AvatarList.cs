using Flickdisc.Session.Editions;

namespace Flickdisc.Session.Club;

/// <summary>The avatars that the edition offers; an avatar id is a position in this list.</summary>
public static class AvatarList
{
    public static List<string> AvatarName { get; set; } = [];

    public static void Initialize() => EditionServices.Current.AvatarInitialization();

    /// <summary>The art of an avatar; an id from an edition with a longer list gets the first avatar.</summary>
    public static string PictureOf(int id) => "Flags/" + (AvatarName.ElementAtOrDefault(id) ?? "Avatar_Player_0");
}
