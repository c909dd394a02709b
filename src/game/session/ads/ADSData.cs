using Newtonsoft.Json;

namespace Flickdisc.Session.Ads;

/// <summary>The stadium billboards: their pictures, and which matches show which.</summary>
public sealed class ADSData
{
    /// <summary>The file holds plain JSON, whatever its name says.</summary>
    public const string FileName = "Ads.zip";

    static readonly Vector2 SmallestPicture = new(92, 41);

    // A null member or assignment in the data is read as an empty one.
    static readonly JsonSerializerSettings SkipNulls = new() { NullValueHandling = NullValueHandling.Ignore };

    /// <summary>The first that lists a match is the one that it shows.</summary>
    public List<AdsInMatches> AdsInMatch = [];

    public int version;

    /// <summary>PNG or JPEG files, in Base64.</summary>
    public List<string> AdsRowData = [];

    /// <summary>The pictures, decoded on first use; null where the data is no picture, or too small for a board.</summary>
    [JsonIgnore]
    public IReadOnlyList<Picture?> AdsSprites => field ??= [.. AdsRowData.Select(Decode)];

    /// <summary>Reads the data folder's billboards, or else the shipped ones; null when the file is damaged.</summary>
    public static ADSData? Load()
    {
        var own = Path.Combine(App.DataFolder, FileName);
        var path = File.Exists(own) ? own : ContentFolder.Data(FileName);
        try
        {
            var data = JsonConvert.DeserializeObject<ADSData>(File.ReadAllText(path), SkipNulls);
            data?.AdsInMatch.RemoveAll(assignment => assignment is null);
            return data;
        }
        catch (Exception failure) when (failure is JsonException || AtomicFile.IsFailure(failure))
        {
            Log.Warning($"{FileName} cannot be read: {failure.Message}");
            return null;
        }
    }

    static Picture? Decode(string? base64)
    {
        var bytes = new byte[base64?.Length ?? 0];
        return Convert.TryFromBase64String(base64 ?? "", bytes, out var length) && length > 0
            && Picture.Decode(bytes.AsSpan(0, length)) is { } picture
            && Vector2.GreaterThanOrEqualAll(picture.Size, SmallestPicture)
            ? picture
            : null;
    }
}

/// <summary>What the boards show in some matches.</summary>
public sealed class AdsInMatches
{
    public List<int> MatchId = [];

    /// <summary>For each board in turn, the place of its picture in <see cref="ADSData.AdsRowData"/>.</summary>
    public List<int> AdsId = [];

    public string AdsUrl = "";
}
