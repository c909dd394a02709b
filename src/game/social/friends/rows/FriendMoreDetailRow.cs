/*
 * Fetches a player's statistics on the first click and fills the labels from the reply; later
 * clicks only fold the menu in and out. The labels and the menu must be set from outside before a
 * click, as FriendRowLayout does.
 */
using System.Globalization;
using Flickdisc.Backend;
using Flickdisc.Session.Club;
using Flickdisc.Shell.Loading;

namespace Flickdisc.Social.Friends.Rows;

/// <summary>The statistics that drop down from a player's row; they are fetched when first asked for.</summary>
public sealed class FriendMoreDetailRow(int UserId) : Component
{
    const int Stored = 200;

    public Label Level = null!;
    public Label MatchCount = null!;
    public Label WinCycle = null!;
    public Label WinPercent = null!;
    public Label TotalFund = null!;
    public Label TotalMedal = null!;
    public Node Menu = null!;

    /// <summary>
    /// Set only after a usable reply, so a failed fetch leaves the next click to ask again.
    /// </summary>
    bool Filled;

    public void OnClick()
    {
        if (Filled)
            Menu.SetActive(!Menu.ActiveSelf);
        else
            ServerCall.Blocking<ParameterResponseClass[]>(reply => NimbraKit.Instance.GetUserDataById(UserId, reply), Fill);
    }

    static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);

    void Fill(ParameterResponseClass[]? items)
    {
        if (items is null || !ParameterHelper.CheckResponse(items))
            return;

        Dictionary<string, string?> values = [];
        foreach (var item in items)
        {
            // An entry whose data can't be parsed is skipped, and a repeated parameter overwrites
            // the earlier one. Any status but Stored selects the entry's default value.
            if (ConfirmedValue.Parse<ParameterResponseDataClass<string>>(item.Data) is { } data)
                values[data.Parameter] = item.Status == Stored ? data.Value : data.DefaultValue;
        }

        var career = new CareerStats(Read("TM"), Read("TW"), Read("WC"), Read("TC"), Read("TSW"), Tournaments: 0);
        (Level.Text, MatchCount.Text, WinCycle.Text) = (Text(Read("LVL")), Text(career.Matches), Text(career.Streak));
        (TotalFund.Text, TotalMedal.Text) = (Text(career.Coins), Text(career.Medals));
        WinPercent.Text = Localization.Format("Percent", career.WinPercent);
        Filled = true;
        Menu.SetActive(true);

        // A missing, null or unreadable value counts as 0, so one bad entry doesn't keep the
        // others from being shown.
        long Read(string name) => long.TryParse(values.GetValueOrDefault(name), CultureInfo.InvariantCulture, out var n) ? n : 0;
    }
}
