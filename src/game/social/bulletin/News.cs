using System.Globalization;

namespace Flickdisc.Social.Bulletin;

/// <summary>One news item of the edition's settings; its number selects its texts.</summary>
public sealed class News
{
    public int NewsID;
    public NewsController.iconEnum icon;

    /// <summary>The item is never marked as read.</summary>
    public bool Force;

    public NewsActionStruct Action;

    public string TitleKey => Key("Title");

    public string BodyKey => Key("Body");

    /// <summary>The page that the item's button opens, if it has one.</summary>
    public string? Link =>
        int.TryParse(Action.type, CultureInfo.InvariantCulture, out var type)
        && type == (int)NewsController.ActionTypeEnum.OpenURL
            ? Action.action
            : null;

    string Key(string part) => FormattableString.Invariant($"News_{NewsID:000}_{part}");
}

/// <summary>What a news item's button does.</summary>
/// <param name="type">The number of a <see cref="NewsController.ActionTypeEnum"/>, as text.</param>
public readonly record struct NewsActionStruct(string? type, string? action);
