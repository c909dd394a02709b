using Flickdisc.Backend;

namespace Flickdisc.Session.Events;

/// <summary>What events, their matches and their clubs have in common: an id, a description in JSON, and pictures.</summary>
public abstract class BaseEventClubClass : GoodEconomy
{
    public int CreatedAt;
    public string Title = "";

    /// <summary>The record's extras, as JSON text.</summary>
    public string Description = "";

    public string ThumbImage = "";

    /// <summary>The address of the packed list of pictures; empty for none.</summary>
    public string BannerImage = "";

    public int Id;
    public bool isBannerInfoDownloaded;
    public int eventId;
    public List<EncodedBanner> banners = [];

    /// <summary>The folder of this kind's pictures, on the backend and on the device.</summary>
    protected abstract string BannerFolder { get; }

    public Picture? Banner(EventImageType type) => banners.Find(banner => banner.type == type)?.sprite;

    /// <summary>Loads every picture from the cache or the game's own art, and puts what is missing into the bundle.</summary>
    /// <param name="onDownloaded">Runs whenever the list or a picture has arrived.</param>
    public void GetBannersTexture(RequestBundleClass bundle, Action onDownloaded)
    {
        if (!isBannerInfoDownloaded)
        {
            GetBannerInfo(bundle, onDownloaded);
            return;
        }
        foreach (var banner in banners)
        {
            banner.DefaultTextureSetter = GetDefaultTextureBanner;
            banner.Load(GetBannerURL(banner.fileName), GetBannerPath(banner.fileName), bundle, onDownloaded);
        }
    }

    /// <summary>The game's own art for a picture that cannot be had.</summary>
    protected abstract Picture? GetDefaultTextureBanner(EncodedBanner banner);

    static List<EncodedBanner>? UnpackBanners(string packed)
    {
        try
        {
            return LenientJson.Parse<List<EncodedBanner?>>(Zipper.UnzipString(packed))?.OfType<EncodedBanner>().ToList();
        }
        catch (Exception failure) when (EncodedBanner.IsDamage(failure))
        {
            Log.Warning($"A list of banners cannot be unpacked: {failure.Message}");
            return null;
        }
    }

    string GetBannerURL(string fileName) => $"{Edition.Current.PanelUrl}Content/Banner/{BannerFolder}/{fileName}";

    string GetBannerPath(string fileName) => Path.Combine(App.DataFolder, "Banner", BannerFolder, fileName);

    void GetBannerInfo(RequestBundleClass bundle, Action onDownloaded)
    {
        if (BannerImage.Length == 0)
            return;
        bundle.Put(NimbraKit.Instance.GetFile<string>(BannerImage, (success, packed, _, _) =>
        {
            if (!success || packed is null || UnpackBanners(packed) is not { } listed)
                return;
            (banners, isBannerInfoDownloaded) = (listed, true);
            GetBannersTexture(bundle.ChildRBC, onDownloaded);
            onDownloaded();
        }, autoFire: false, forceRetry: false));
    }
}

/// <summary>An event or one of its matches, with a price and a time window in Unix seconds.</summary>
public abstract class EventMatchBaseClass : BaseEventClubClass
{
    public string PriceTitle = "";
    public int PriceSourceId;
    public int Price;
    public long StartedAt;
    public long EndedAt;
}
