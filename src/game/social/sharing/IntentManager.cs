/*
 * Turns requests to share or open something into intents and starts them through
 * PlatformServices.Apps. The two share methods start one in either case: when the wanted app is
 * missing, PackageIfPresent leaves the package empty, so the intent is not tied to that app. The
 * page, store and channel links go through Open instead, which starts nothing and returns false
 * without the app. Both ways take the package name from GetSocialComName, so a new app needs its
 * case there.
 */
using Flickdisc.Platform;
using Flickdisc.Platform.Apps;

namespace Flickdisc.Social.Sharing;

/// <summary>Hands texts, pictures and links to other apps; a link reports false when its app is missing.</summary>
public static class IntentManager
{
    const string PictureFile = "MyImage.png";

    static Deployment Settings => Deployment.Current;

    public static void ShareText(string message, SocialNetworkType target, string? url = null) =>
        PlatformServices.Apps.Start(new(IntentAction.Send, PackageIfPresent(target)) { Text = Join(message, url) });

    /// <summary>
    /// The intent carries only a path, so the PNG must be written before the start. The file name
    /// is fixed, and each call overwrites the last picture. Without a message the url is dropped
    /// too.
    /// </summary>
    public static void SharePicture(Picture picture, SocialNetworkType target, string? message = null, string? url = null)
    {
        var path = Path.Combine(App.DataFolder, PictureFile);
        File.WriteAllBytes(path, picture.ToPng());
        PlatformServices.Apps.Start(new(IntentAction.Send, PackageIfPresent(target))
        {
            Text = message is null ? null : Join(message, url),
            PicturePath = path,
        });
    }

    /// <summary>
    /// Escaping keeps characters that have a meaning in an address inside the text: "a&amp;b"
    /// travels as "a%26b".
    /// </summary>
    public static void SendSms(string message) =>
        PlatformServices.Apps.Start(new(IntentAction.View) { Address = Intent.SmsPrefix + Uri.EscapeDataString(message) });

    public static bool RateToApp(string packageName) =>
        Open(SocialNetworkType.Bazaar, Intent.StorePrefix + packageName, IntentAction.Edit);

    public static bool OpenInstagramPage(string page) => Open(SocialNetworkType.Instagram, Settings.InstagramUrl + page);

    public static bool OpenTelegramPage(string page) => Open(SocialNetworkType.Telegram, Settings.TelegramUrl + page);

    public static bool JoinTelegramChannel(string joinCode)
    {
        // No separator is added after TelegramUrl, so it has to end in its own slash. Mobogram
        // gets the same address, but only when Telegram is not installed.
        var address = $"{Settings.TelegramUrl}joinchat/{joinCode}";
        return Open(SocialNetworkType.Telegram, address) || Open(SocialNetworkType.Mobogram, address);
    }

    public static bool CheckPackageAppIsPresent(string packageName) => PlatformServices.Apps.IsInstalled(packageName);

    public static bool GetAppExist(SocialNetworkType app) => CheckPackageAppIsPresent(GetSocialComName(app));

    public static string GetSocialComName(SocialNetworkType app) => app switch
    {
        SocialNetworkType.Telegram => "org.telegram.messenger",
        SocialNetworkType.Instagram => "com.instagram.android",
        SocialNetworkType.Bazaar => "com.farsitel.bazaar",
        SocialNetworkType.Mobogram => "com.hanista.mobogram",
        _ => "",
    };

    static string Join(string message, string? url) => url is null ? message : $"{message}\n{url}";

    static string PackageIfPresent(SocialNetworkType app) => GetAppExist(app) ? GetSocialComName(app) : "";

    static bool Open(SocialNetworkType app, string address, IntentAction action = IntentAction.View)
    {
        if (!GetAppExist(app))
            return false;
        PlatformServices.Apps.Start(new(action, GetSocialComName(app)) { Address = address });
        return true;
    }
}
