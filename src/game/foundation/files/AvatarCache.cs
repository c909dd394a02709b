namespace Flickdisc.Foundation.Files;

/// <summary>The file in the data folder in which the account's picture is cached, which a logout deletes.</summary>
public static class AvatarCache
{
    public static string GoogleImagePath => Path.Combine(App.DataFolder, "GoogleAvatar.png");

    public static bool isGoogleImageLoaded => File.Exists(GoogleImagePath);
}
