using System.Text.RegularExpressions;
using Flickdisc.Backend;
using Newtonsoft.Json;

namespace Flickdisc.Session.Events;

/// <summary>
/// One picture of an event, a match or a club: downloaded once, kept on the device, and replaced if it cannot be had.
/// </summary>
public sealed partial class EncodedBanner
{
    /// <summary>A picture of this size is the backend's way to send none.</summary>
    static readonly Vector2 Placeholder = new(2);

    public EventImageType type;
    public BannerDefaultImage defaultImage;
    public string fileName = "";
    public bool isBannerDownloaded;

    /// <summary>Where the copy lies. It is worked out at every load, whatever the list or the cache says.</summary>
    public string fullPath = "";

    /// <summary>The game's own art is used, and nothing is downloaded.</summary>
    public bool useDefaultBanner;

    [JsonIgnore]
    public Picture? sprite { get; private set; }

    [JsonIgnore]
    public Func<EncodedBanner, Picture?>? DefaultTextureSetter { get; set; }

    /// <summary>
    /// Takes the copy on the device if there is a good one; otherwise own art stands in until the download arrives.
    /// </summary>
    public void Load(string url, string path, RequestBundleClass bundle, Action onDownloaded)
    {
        // The name comes from the network and becomes part of a path.
        var canDownload = !useDefaultBanner && PlainName().IsMatch(fileName);
        fullPath = canDownload ? path : "";
        var copy = ReadCopy(fullPath);
        (sprite, isBannerDownloaded) = (copy ?? DefaultTextureSetter?.Invoke(this), copy is not null);
        if (canDownload && !isBannerDownloaded)
            GetTextureFromServer(url, bundle, onDownloaded);
    }

    internal static bool IsDamage(Exception failure) =>
        failure is FormatException or InvalidDataException || AtomicFile.IsFailure(failure);

    // A copy that cannot be read is damaged like one that is no picture: the download replaces it.
    static Picture? ReadCopy(string path)
    {
        try
        {
            return File.Exists(path) ? Decode(File.ReadAllBytes(path)) : null;
        }
        catch (Exception failure) when (AtomicFile.IsFailure(failure))
        {
            Log.Warning($"The banner {path} cannot be read: {failure.Message}");
            return null;
        }
    }

    static Picture? Decode(byte[] file) => Picture.Decode(file) is { } picture && picture.Size != Placeholder ? picture : null;

    [GeneratedRegex(@"\A\w[\w .-]*\z")]
    private static partial Regex PlainName();

    void GetTextureFromServer(string url, RequestBundleClass bundle, Action onDownloaded) =>
        bundle.Put(NimbraKit.Instance.GetFile<string>(url, (success, packed, _, _) =>
        {
            if (!success || packed is null)
                return;
            SetAndSave(packed);
            onDownloaded();
        }, autoFire: false, forceRetry: false));

    void SetAndSave(string packed)
    {
        try
        {
            var file = Convert.FromBase64String(Zipper.UnzipString(packed));
            sprite = Decode(file) ?? sprite;
            AtomicFile.Write(fullPath, file);
            isBannerDownloaded = true;
        }
        catch (Exception failure) when (IsDamage(failure))
        {
            Log.Warning($"The banner {fileName} cannot be kept: {failure.Message}");
        }
    }
}
