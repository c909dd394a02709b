namespace Flickdisc.Session.Events;

/// <summary>What the reward popup announces.</summary>
public enum DialogTypeEnum
{
    EventReward = 0,
    LooserReward = 1,
    upgradeToregisterdUser = 2,
    SuggetToRegister = 3,
}

/// <summary>The texts of one kind of reward popup, and the good that its claim buys.</summary>
/// <param name="TextKey">The keys of the three lines are this with "_Line1" to "_Line3".</param>
public sealed record DialogDataClass(string TextKey, bool HideByAnyClick = false, string? RewardGood = null)
{
    /// <summary>The event title of a mission's prize.</summary>
    public const string MissionTitle = "Mission";

    public static DialogDataClass Of(DialogTypeEnum type) => type switch
    {
        DialogTypeEnum.LooserReward => new("LooserReward", RewardGood: "LooserReward01v00"),
        DialogTypeEnum.upgradeToregisterdUser => new("RegisteredReward", RewardGood: "UpgardeGuest01v00"),
        DialogTypeEnum.SuggetToRegister => new("SuggestToRegister"),
        _ => new("EventReward", HideByAnyClick: true),
    };

    public string Line(int number, string eventTitle = "") => Localization.Format($"{TextKey}_Line{number}", eventTitle);
}
